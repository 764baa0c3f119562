/*
 * Covers small helper components, each on a node tree built for its test. The usual path is to
 * construct the component, spawn its node so that it goes live, step or run the world, and then
 * read what it changed. The number of steps matters, as several of these components act on a later
 * frame rather than on spawning. Time.Scale, Device.Platform and the settings are shared state
 * that a test sets before the frames that depend on them.
 */
namespace Vireon.Tests;

public sealed class HelperTests
{
    [Fact]
    public void AOneShotEffectGoesWithItsLastParticle() => Fresh.Run<FrameworkWorld>(world =>
    {
        // The emitter sits on a child, so ParticleOneshot must look below its own node. With no
        // emitter at all there is nothing to wait for, and the node goes on the first step.
        var emitter = new ParticleEmitter(new() { Bursts = [new(3)] });
        var effect = new Node("Effect", new ParticleOneshot(), new Node("Sparks", emitter)).Spawn();
        var empty = new Node("Empty", new ParticleOneshot()).Spawn();
        world.Step();
        Assert.Equal((false, true), (effect.IsDestroyed, empty.IsDestroyed));

        world.WaitUntil(() => effect.IsDestroyed);
        Assert.Equal(0, emitter.Count);
    });

    [Fact]
    public void TheDebugTextTakesWritesWhileItLivesAndComesToTheFrontOnItsKey() => Fresh.Run<FrameworkWorld>(world =>
    {
        // With no live TextOsd the static calls drop their text, so this word must not turn up
        // later.
        TextOsd.Append("unheard");
        var osd = new TextOsd { TxtOsd = new Label("old"), TwnOsd = new TweenCollection() };
        new Node("Canvas", new Canvas(), new Node("Osd", osd, osd.TxtOsd, osd.TwnOsd), new Node("Menu")).Spawn();
        TextOsd.AppendLine("a");
        TextOsd.AppendLine("b");
        Assert.Equal("a\nb\n", osd.TxtOsd.Text);

        world.Press(Key.O);
        // Osd starts at index 0, before Menu. Index 1 is the last place among the two, which draws
        // it in front.
        Assert.Equal((true, 1), (osd.Onscreen, osd.Node.SiblingIndex));
        world.Press(Key.O);
        Assert.False(osd.Onscreen);

        TextOsd.Deactivate();
        world.Step();
        // After Deactivate and a step the component is destroyed, so Set must leave the old label
        // text alone.
        TextOsd.Set("unheard");
        Assert.Equal((true, "a\nb\n"), (osd.IsDestroyed, osd.TxtOsd.Text));
    });

    [Fact]
    public void TheFrameRateIsInRealTimeAndHoldsWhilePaused() => Fresh.Run<FrameworkWorld>(world =>
    {
        var fps = new FpsDisplay { TxtCurr = new Label(), TxtAvg = new Label() };
        new Node("Fps", fps).Spawn();
        (Time.Scale, world.FrameTime) = (0.5f, 1 / 64.0);
        world.Run(1);
        // At half time scale a 1/64 s frame still reads 64, where scaled time would have given
        // 128.
        Assert.Equal(("FPS: 64.0", new Color(0, 1, 0)), (fps.TxtCurr.Text, fps.TxtCurr.Color));

        world.FrameTime = 1 / 8.0;
        world.Run(1);
        (Time.Scale, world.FrameTime) = (0, 1 / 16.0);
        world.Run(3);
        // The average is (64 + 8) / 2 = 36. The paused run at 16 frames per second adds no reading
        // and changes neither text.
        Assert.Equal(("FPS: 8.0", "Avg: 36.0", new Color(1, 0, 0)), (fps.TxtCurr.Text, fps.TxtAvg.Text, fps.TxtAvg.Color));
    });

    [Fact]
    public void APanelIsHiddenForOneFrameEachTimeItOpens() => Fresh.Run<FrameworkWorld>(world =>
    {
        var panel = new Node("Panel", new SafeAreaSettle()).Spawn();
        for (int opening = 0; opening < 2; opening++)
        {
            // Single also proves that reopening reuses the CanvasGroup added the first time
            // instead of adding another.
            Assert.Equal(0, Assert.Single(panel.FindAllBelow<CanvasGroup>()).Alpha);
            world.Step();
            Assert.Equal(1, panel.Get<CanvasGroup>().Alpha);
            panel.Active = false;
            panel.Active = true;
        }
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(2.5f, 3)]
    public void AScrollBarIsSetAfterWholeFrames(float frames, int waited) => Fresh.Run<FrameworkWorld>(world =>
    {
        var bar = new Scrollbar { Thumb = new Node("Thumb") };
        new Node("Bar", bar, bar.Thumb, new ScrollAfterActive { Scb = bar, Frames = frames, Val = 0.25f }).Spawn();
        // A fraction rounds up: 2.5 frames waits for 3. The value is still unset after that many
        // steps and arrives on the next, so 0 means the first step.
        world.Step(waited);
        Assert.NotEqual(0.25f, bar.Value);
        world.Step();
        Assert.Equal(0.25f, bar.Value);
    });

    [Fact]
    public void ANodeIsRemovedOnlyOnItsListedPlatforms() => Fresh.Run<FrameworkWorld>(world =>
    {
        Device.Platform = Platform.Ios;
        // The platform is set before spawning, and the listed node is gone after one step.
        var listed = new Node("Listed", new PlatformDestroy { Platforms = [Platform.Android, Platform.Ios] }).Spawn();
        var other = new Node("Other", new PlatformDestroy { Platforms = [Platform.Editor] }).Spawn();
        world.Step();
        Assert.Equal((true, false), (listed.IsDestroyed, other.IsDestroyed));
    });

    [Fact]
    public void VolumesAreLoggedAsOneEntryWithBoxesFirst() => Fresh.Run<FrameworkWorld>(world =>
    {
        VireonManager.Settings.DbgVireon = true;
        var lid = new Node("Lid", new BoxCollider { Size = new(1, 2, 3) });
        // The sphere comes before the lid in the tree, yet the box is reported first. Lid inherits
        // the scale of 2: 1 * 2 * 3 * 8 = 48. The sphere's radius becomes 1, and 4/3 * pi is
        // 4.189.
        new Node("Pot", new DebugVol(), new SphereCollider(), lid) { LocalScale = new(2) }.Spawn();
        world.Step();

        Assert.Equal("""
            TestVol () on Pot:
             Box collider size = <1.000, 2.000, 3.000>, lossy scale = <2.000, 2.000, 2.000>, vol = 48.000
             Sphere collider radius = 0.500, lossy scale = <2.000, 2.000, 2.000>, vol = 4.189
            """, world.Texts()[^1].TrimEnd(), ignoreLineEndingDifferences: true);
    });
}
