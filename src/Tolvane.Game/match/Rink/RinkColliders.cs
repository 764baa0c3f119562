using static Tolvane.Game.RinkMeasures;

namespace Tolvane.Game;

/// <summary>
/// What bowls meet of the rink. Ground and walls close it on all sides and are far thicker and taller than they look,
/// so that nothing can get out; whatever lies inside them but off the green is in the gutter.
/// </summary>
public static class RinkColliders
{
    const float Thick = 4, Tall = 60;

    /// <summary>Behind the mat there is no ditch. A bowl that comes all the way back stops on the path.</summary>
    const float PathWidth = 1.2f;

    /// <summary>A grown ball that teeters on the edge reaches no farther than this beyond it.</summary>
    const float Overhang = 0.26f;

    /// <summary>A bowl that has sunk this far has dropped off the edge.</summary>
    const float Sunk = 0.02f;

    const float Side = HalfWidth + DitchWidth, Near = NearEnd - PathWidth, Far = FarEnd + DitchWidth;

    /// <param name="kerbs">The node to switch off when the side ditches lie open.</param>
    public static Node Build(out Node kerbs) => new("Colliders",
        // These give no rebound: a fast ball would otherwise bounce back over the ditch before it had dropped in.
        new Node("Ground",
        [
            Box(-HalfWidth, HalfWidth, -Thick, 0, Near - Thick, FarEnd),
            Box(-Side - Thick, Side + Thick, -Thick, -DitchDepth, Near - Thick, Far + Thick),
            Box(-Side - Thick, Side + Thick, -Thick, Tall, Near - Thick, Near),
            Box(-Side - Thick, Side + Thick, -Thick, Tall, Far, Far + Thick),
            .. Pair(Side, Side + Thick, -Thick, Tall, Near - Thick, Far + Thick),
        ])
        { Layer = Layers.Env },
        new Node("Kerbs", Pair(HalfWidth, Side + Thick, -Thick, Tall, Near - Thick, FarEnd))
        { Layer = Layers.EnvRebound }.As(out kerbs),
        new Node("Gutter",
        [
            Box(-Side, Side, -Thick, -Sunk, Near, Far, isTrigger: true),
            Box(-Side, Side, -Thick, Tall, Near, NearEnd - BowlRadius, isTrigger: true),
            Box(-Side, Side, -Thick, Tall, FarEnd + Overhang, Far, isTrigger: true),
            .. Pair(HalfWidth + Overhang, Side, -Thick, Tall, Near, Far, isTrigger: true),
            new GutterTrigger { TriggerLimit = 0 },
        ]));

    static BoxCollider Box(
        float left, float right, float bottom, float top, float near, float far, bool isTrigger = false)
    {
        Bounds box = new(new(left, bottom, near), new(right, top, far));
        return new() { Centre = box.Centre, Size = box.Size, IsTrigger = isTrigger };
    }

    /// <summary>A box on the right and its twin on the left.</summary>
    static Entity[] Pair(
        float inner, float outer, float bottom, float top, float near, float far, bool isTrigger = false) =>
        [Box(inner, outer, bottom, top, near, far, isTrigger), Box(-outer, -inner, bottom, top, near, far, isTrigger)];
}
