using static Tolvane.Game.RinkMeasures;

namespace Tolvane.Game;

/// <summary>
/// One theme's rink, background, billboard and sky. They are looks only, and every copy shares their meshes.
/// </summary>
public sealed class Scenery
{
    public const string RinkPath = "Props/Rink";
    public const string BillboardPath = "Props/Billboard";
    public const string BackgroundPath = "Chunks/Background";
    public const string SkyPath = "Skyboxes/Skybox";

    static readonly Dictionary<string, Lazy<Scenery>> ByWord = new()
    {
        [LoginBonus.RscLawn] = Of<LawnTheme>(),
        [LoginBonus.RscDefault] = Of<ParkTheme>(),
        [LoginBonus.RscCny] = Of<LanternTheme>(),
        [LoginBonus.RscEaster] = Of<MeadowTheme>(),
        [LoginBonus.RscHalloween] = Of<HauntedTheme>(),
        [LoginBonus.RscWinter] = Of<WinterTheme>(),
    };

    static readonly Plot Shadows = new("RinkShadows", 0.4f, () => new SetPiece(null, null, DitchShade())
        + SetPiece.Nothing.Shading(Stand.Length * 0.56f, Stand.Depth).Move(0, 0, -1.2f).At(StandLeft).Paired());

    readonly Sky sky;
    readonly RinkModel rink;
    readonly Landscape landscape;
    readonly Billboard billboard;
    Task? preparing;

    Scenery(Theme theme) => (sky, rink, landscape, billboard) = (theme.Sky, new(theme), new(theme), new(theme));

    /// <summary>The soft shade of the bank and the stands, which lies where the rink does in any theme.</summary>
    public static Template RinkShadows { get; } = new(Shadows.ToNode);

    /// <summary>The words that end the resources' names.</summary>
    public static IEnumerable<string> Themes => ByWord.Keys;

    /// <summary>
    /// The sky is a <see cref="Sky"/>; the other three are templates, the rink's with a <see cref="RinkMesh"/>.
    /// </summary>
    public static void Register(ResourceLibrary resources)
    {
        foreach (var (word, scenery) in ByWord)
        {
            resources.Register(RinkPath + word, () => new Template<RinkMesh>(scenery.Value.rink.Build));
            resources.Register(BillboardPath + word, () => new Template(scenery.Value.billboard.Build));
            resources.Register(BackgroundPath + word, () => new Template(scenery.Value.landscape.Build));
            resources.Register(SkyPath + word, () => scenery.Value.sky);
        }
    }

    /// <summary>
    /// Has today's meshes and clouds made on other threads, so that the first frame to show them need not. Ask until it says that
    /// they are ready: the trusted time may arrive meanwhile, and change the season.
    /// </summary>
    public static bool Prepare()
    {
        if (!World.Current.Stage.IsDrawn) return true;
        var today = ByWord[LoginBonus.GetSeasonPostfix()].Value;
        today.preparing ??= Task.Run(() => Parallel.Invoke(
            () => Parallel.ForEach(today.Plots, plot => plot.Prepare()),
            () => _ = today.sky.Clouds));

        // The short wait keeps a run whose clock is stepped by hand from racing ahead of the work.
        return Task.WaitAny([today.preparing], TimeSpan.FromMilliseconds(10)) == 0;
    }

    /// <summary>Plain nodes of today's meshes, a few to a group, which share them with the scenery made later.</summary>
    public static IEnumerable<Node[]> Pieces() =>
        ByWord[LoginBonus.GetSeasonPostfix()].Value.Plots.Select(plot => plot.ToNode()).Chunk(4);

    IEnumerable<Plot> Plots => [.. rink.Plots, .. landscape.Plots, billboard.Plot, Shadows];

    static Lazy<Scenery> Of<T>() where T : Theme, new() => new(() => new(new T()));

    static Shape DitchShade() => RinkModel
        .Ground(RinkModel.BankX - 0.5f, RinkModel.Head, RinkModel.BankX, RinkModel.BankZ, Color.White, -DitchDepth)
        .Paint(Gradient.Of(Color.White.WithAlpha(0), Color.White), Vector3.UnitX).Paired();
}
