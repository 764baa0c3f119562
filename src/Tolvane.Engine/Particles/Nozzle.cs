namespace Tolvane.Engine;

/// <summary>Where particles are born around their emitter, and which way they set off.</summary>
public sealed class Nozzle
{
    Nozzle(Func<Dice, (Vector3 Position, Vector3 Direction)> draw) => Draw = draw;

    internal Func<Dice, (Vector3 Position, Vector3 Direction)> Draw { get; }

    /// <summary>Within a ball, outwards in all directions.</summary>
    public static Nozzle Sphere(float radius) => new(dice =>
    {
        var direction = dice.OnUnitSphere();
        return (direction * radius * MathF.Cbrt(dice.Value), direction);
    });

    /// <summary>Within a level disc, upwards and at most so many degrees off the vertical; 90 fills a dome.</summary>
    public static Nozzle Cone(float degrees, float radius = 0) => new(dice =>
    {
        var outward = Level(dice);
        float rise = dice.Range(MathF.Cos(degrees * Maths.DegToRad), 1);
        return (outward * radius * MathF.Sqrt(dice.Value), outward * MathF.Sqrt(1 - rise * rise) + Vector3.UnitY * rise);
    });

    /// <summary>On a level circle, outwards and so many degrees upwards; 90 is straight up.</summary>
    public static Nozzle Ring(float radius, float degreesUp = 0) => new(dice =>
    {
        var (outward, (sin, cos)) = (Level(dice), MathF.SinCos(degreesUp * Maths.DegToRad));
        return (outward * radius, outward * cos + Vector3.UnitY * sin);
    });

    /// <summary>Within a box, upwards. A negative speed lets them fall.</summary>
    public static Nozzle Box(float width, float height, float depth) => new(dice => (
        new Vector3(dice.Value - 0.5f, dice.Value - 0.5f, dice.Value - 0.5f) * new Vector3(width, height, depth),
        Vector3.UnitY));

    static Vector3 Level(Dice dice)
    {
        var (sin, cos) = float.SinCosPi(2 * dice.Value);
        return new(sin, 0, cos);
    }
}
