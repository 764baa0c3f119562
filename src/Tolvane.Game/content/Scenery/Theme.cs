namespace Tolvane.Game;

/// <summary>
/// What one season's scenery is made of. Where it all stands is the same in every theme, and is up to
/// <see cref="RinkModel"/> and <see cref="Landscape"/>. Everything faces +z. Any thread may ask.
/// </summary>
abstract class Theme
{
    public abstract Sky Sky { get; }
    public abstract ThemeColors Colors { get; }

    /// <summary>What drifts through the air, if anything does.</summary>
    public virtual ParticleSettings? Weather => null;

    /// <summary>The units from one <see cref="Hanging"/> to the next.</summary>
    public virtual float HangingStep => 0.75f;

    /// <summary>Behind the far end: about 15 wide and 10 high.</summary>
    public abstract SetPiece Clubhouse();

    /// <summary>Left of the clubhouse, to balance the billboard: about 7 wide.</summary>
    public abstract SetPiece Landmark();

    /// <summary>One of those round the grounds: about 6 high. Different numbers give different ones.</summary>
    public abstract SetPiece Tree(int number);

    /// <summary>One of the hundreds in the woods beyond, so a few dozen triangles at most.</summary>
    public abstract Shape DistantTree(int number);

    /// <summary>One of the ring of hills or the like that closes the view: about 50 wide and 10 to 20 high.</summary>
    public abstract SetPiece Skyline(int number);

    /// <summary>Something to look at beside the path: up to 2.5 wide. Numbers from 0 to 5 should all differ.</summary>
    public abstract SetPiece Ornament(int number);

    /// <summary>Low planting, about 3 long in x, that lines the path.</summary>
    public abstract SetPiece Border(int number);

    /// <summary>A <see cref="Furniture.FenceLength"/> of fence.</summary>
    public abstract SetPiece Fence();

    /// <summary>A flag, lantern or bulb of the bunting, which hangs from the origin.</summary>
    public virtual SetPiece Hanging(int number) => Furniture.Pennant(Colors.Festive.Cycle(number));

    /// <summary>What a spectator wears on a head of radius 1 round the origin; null leaves the hair.</summary>
    public abstract Shape? Hat(int number);

    /// <summary>What sits on the billboard's top edge, which is 7 long.</summary>
    public abstract SetPiece BillboardCrest();

    /// <summary>The things that move, in the rink's space.</summary>
    public abstract IEnumerable<Mover> Movers();

    /// <summary>What hangs far off in the sky, beyond the haze, in the rink's space.</summary>
    public virtual Shape? Heavens() => null;
}

sealed record ThemeColors
{
    /// <summary>The green. The white jack and both sides' colours must stand out on it.</summary>
    public required Color Turf { get; init; }

    /// <summary>The ground outside the rink.</summary>
    public required Color Meadow { get; init; }

    public required Color Path { get; init; }
    public Color Sand { get; init; } = Color.Hex(0xFBE3A4);
    public Color Timber { get; init; } = Color.Hex(0xD9964F);

    /// <summary>The stands' and the billboard's woodwork, and the poles.</summary>
    public Color Joinery { get; init; } = Carpentry.Chalk;

    public required Color Hedge { get; init; }
    public required Color Mat { get; init; }

    /// <summary>The billboard's ground, from bottom to top.</summary>
    public required (Color Low, Color High) Poster { get; init; }

    /// <summary>For bunting, flowers and shirts.</summary>
    public required Color[] Festive { get; init; }
}

/// <summary>A part of the background that is animated as a whole, such as a balloon or a windmill's sails.</summary>
/// <param name="Motion">Makes the component that moves it.</param>
sealed record Mover(Plot Plot, Place Place, Func<Component> Motion)
{
    /// <summary>Floats off by an offset and back, for ever.</summary>
    public static Mover Drifting(Func<SetPiece> design, Place place, Vector3 offset, float seconds) => new(
        new Plot("Drifter", 0.36f, design), place,
        () => new PropTranslate { Curve = Curve.ThereAndBack, LoopTime = seconds, Offset = offset });

    /// <summary>Turns once about one of its axes in so many seconds.</summary>
    public static Mover Turning(Func<SetPiece> design, Place place, Vector3 axis, float seconds) => new(
        new Plot("Turner", 0.36f, design), place,
        () => new PropRotateCurve { Curve = Curve.Linear, LoopTime = seconds, Offset = 360 * axis });

    public Node ToNode() => Place.ToNode("Mover", Motion(), Plot.ToNode());
}
