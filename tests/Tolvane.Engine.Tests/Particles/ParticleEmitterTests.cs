/*
 * Checks particle emitters by running them in a TestWorld and reading back how many particles live
 * and where their quads lie. Spawn puts an emitter on a fresh node, Step or Run advances time, and
 * Corners has the emitter write into the shared quads buffer, from which Centres takes one
 * midpoint per particle. FrameTime has to be set before time is run.
 */
namespace Tolvane.Engine.Tests;

public sealed class ParticleEmitterTests : TestWorld
{
    readonly QuadWriter quads = new();

    [Theory]
    [InlineData(0.01)]
    [InlineData(0.25)]
    public void CountsAndReachDoNotDependOnTheFrameRate(double frameTime)
    {
        FrameTime = frameTime;
        var stream = Spawn(new() { Rate = 25, Delay = 0.3f, Duration = 0.5f, Lifetime = 9 });
        // Cycles begin at 0, 0.15 … 0.9, so the single burst fires 7 times in a second. The burst
        // of 10 comes 0.1 later, and its seventh turn falls right at 1.0, so rounding decides
        // between 60 and 70.
        var pulses = Spawn(new() { Bursts = [new(1), new(10, 0.1f)], Loops = true, Duration = 0.15f, Lifetime = 9 });
        var capped = Spawn(new() { Rate = 1000, Capacity = 30, Lifetime = 9 });
        var thrown = Spawn(new()
        { Bursts = [new(1)], Nozzle = Nozzle.Cone(0), Speed = 10, Gravity = 4, Drag = 2, Lifetime = 9 });
        Run(1);

        Assert.Equal((12, 30), (stream.Count, capped.Count));
        Assert.InRange(pulses.Count, 7 + 60, 7 + 70);
        // With drag 2 and gravity 4 the height after t is (10 + 4/2)/2 · (1 − e^−2t) − 2t, about
        // 3.19 at t = 1.
        Near.Equal(new(0, 6 * (1 - MathF.Exp(-2)) - 2, 0), Centres(thrown).Single());
    }

    [Fact]
    public void ATrailIsEvenlySpacedAndDoesNotBridgeARestart()
    {
        var trail = Spawn(new() { RatePerUnit = 2, Loops = true });
        Step();
        trail.Node.Position = new(0, 0, 2.2f);
        Step();
        trail.Node.Position = new(0, 0, 3.1f);
        Step();
        trail.Play();
        trail.Node.Position = new(0, 0, 50);
        Step();

        // Two per unit means one every 0.5. The 0.2 left over at 2.2 counts towards the particle
        // at 2.5, and the jump to 50 after Play leaves none.
        Assert.Equal([0.5f, 1, 1.5f, 2, 2.5f, 3], Centres(trail).Select(centre => MathF.Round(centre.Z, 3)));
    }

    [Fact]
    public void OnlyParticlesThatFollowTheEmitterMoveAndGrowWithIt()
    {
        var ring = new ParticleSettings { Bursts = [new(1)], Size = 2, Facing = ParticleFacing.Flat };
        var (left, carried) = (Spawn(ring), Spawn(ring with { FollowsEmitter = true }));
        Step();
        // No step follows the move, so the difference must come from writing the quads: the
        // carried corner is 5 − 3 · 1 = 2.
        foreach (var node in new[] { left.Node, carried.Node }) (node.Position, node.LocalScale) = (new(5, 0, 0), new(3));

        Near.Equal(new(-1, 0, -1), Corners(left)[0].Position);
        Near.Equal(new(2, 0, -3), Corners(carried)[0].Position);
    }

    [Fact]
    public void AnEffectPlaysUntilItsLastParticleHasGone()
    {
        var flash = new ParticleEmitter(new() { Bursts = [new(3)], Lifetime = 0.1f });
        var smoke = new ParticleEmitter(new() { Rate = 10, Loops = true, Lifetime = 0.5f, HeadStart = 2 });
        var effect = new Node("Effect", flash, new Node("Smoke", smoke)).Spawn();
        Step();
        // Rate 10 times lifetime 0.5 keeps about 5 alive, and the head start reaches that within
        // one step.
        Assert.InRange(smoke.Count, 4, 6);

        Run(2);
        smoke.Stop();
        Run(0.3);
        Assert.True(ParticleEmitter.AnyPlaying(effect));
        Run(0.3);
        Assert.False(ParticleEmitter.AnyPlaying(effect));
    }

    [Fact]
    public void EmittersDifferFromEachOtherLeaveTheGamesDiceAloneAndAllocateNothing()
    {
        var settings = new ParticleSettings
        { Rate = 90, Loops = true, Speed = (1, 2), Wander = 1, Facing = ParticleFacing.Tumbling };
        var (one, other) = (Spawn(settings), Spawn(settings));
        Rand.Seed(5);
        Run(2);

        Assert.NotEqual(Centres(one), Centres(other));
        // The first draw after seeding still matches a fresh Dice(5), so the emitters drew nothing
        // from Rand.
        Assert.Equal(new Dice(5).Value, Rand.Value);
        Assert.Equal(0, AllocatedOver(100));
    }

    static ParticleEmitter Spawn(ParticleSettings settings) =>
        new Node("Effect").Spawn().Add(new ParticleEmitter(settings));

    QuadCorner[] Corners(ParticleEmitter emitter)
    {
        quads.Begin(new(0, 0, -10), Quaternion.Identity);
        emitter.Write(quads);
        return quads.Corners.ToArray();
    }

    List<Vector3> Centres(ParticleEmitter emitter) =>
        [.. Corners(emitter).Chunk(4).Select(quad => (quad[0].Position + quad[2].Position) / 2)];
}
