/*
 * Builds small Versus and Collect levels in code, using At to place objects unrotated, with coins,
 * mega coins and Vireon raised by Pickup.Radius and others at height zero.
 */
namespace Tolvane.Game.Tests;

/// <summary>Small levels for tests.</summary>
static class Layouts
{
    public static CL Duel(float jackX = 0, float jackZ = 0, int strength = 1, bool kerbs = true) =>
        new(ChType.Versus, strength, kerbs, [At(ChRsc.Jack, jackX, jackZ)]);

    public static CL Collect(int balls, params CS[] spawns) => new(ChType.Collect, balls, true, spawns);

    public static CS At(ChRsc kind, float x, float z) =>
        new(kind, new(x, kind is ChRsc.Coin or ChRsc.MegaCoin or ChRsc.Vireon ? Pickup.Radius : 0, z), Vector3.Zero);
}
