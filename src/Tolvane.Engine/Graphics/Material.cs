namespace Tolvane.Engine;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>The colours of a material that can be animated by name.</summary>
public enum MaterialColor { Main, Emission, Rim }

/// <summary>An endless movement of vertices, for crowds, bunting and foliage, that costs the game nothing.</summary>
/// <param name="Reach">The farthest that a vertex of full weight moves, in world space.</param>
/// <param name="Rate">Cycles a second.</param>
/// <param name="Hops">Bounces between rest and the reach instead of swinging to both sides.</param>
public readonly record struct Sway(Vector3 Reach, float Rate, bool Hops = false);

/// <summary>How a surface looks. Its colour, its texture and the vertex colours are multiplied.</summary>
public sealed class Material : Asset
{
    /// <summary>Matt, in the mesh's own colours. Shared by all, so copy it to change it.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    /// <summary>The sun's highlight and the sky's sheen, from matt at 0 to a polished ball at 1.</summary>
    public float Gloss { get; set; }

    /// <summary>Light of its own, added whatever falls on it.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The strength of the light along its outline, from 0 to 1, which lifts characters off the scenery.</summary>
    public float Rim { get; set; }

    public Color RimColor { get; set; } = Color.White;

    /// <summary>Shown in its plain colour, without sun or shadow.</summary>
    public bool Unlit { get; set; }

    /// <summary>Whether it fades into the sky's haze with distance.</summary>
    public bool Hazy { get; set; } = true;

    public Blend Blend { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>Among blended surfaces, lower orders are drawn first; within an order, the farthest is.</summary>
    public int Order { get; set; }

    /// <summary>On a blended surface: it shows through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    public Sway Sway { get; set; }

    public Color this[MaterialColor which]
    {
        get => which switch { MaterialColor.Emission => Emission, MaterialColor.Rim => RimColor, _ => Color };
        set
        {
            if (which == MaterialColor.Emission) Emission = value;
            else if (which == MaterialColor.Rim) RimColor = value;
            else Color = value;
        }
    }

    /// <summary>A material that can be changed without touching this one. The texture is shared.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.IsDestroyed = false;
        return copy;
    }
}
