namespace Tolvane.Game;

/// <summary>The main scene's list of what matches are dressed in, with the season's scenery.</summary>
public sealed class Prefabs : Component
{
    /// <summary>
    /// These four are path stems; OnCreate appends the season's postfix to get the resource's full
    /// path.
    /// </summary>
    public const string RscBillboard = Scenery.BillboardPath;
    public const string RscBg = Scenery.BackgroundPath;
    public const string RscRink = Scenery.RinkPath;
    public const string RscSkybox = Scenery.SkyPath;

    public static Prefabs? I { get; private set; }

    public Template<Powerup> PowGrowth { get; init; } = Powerup.Growth;
    public Template<Powerup> PowMagnet { get; init; } = Powerup.Magnet;
    public Template<Powerup> PowPull { get; init; } = Powerup.Pull;
    public Template<Powerup> PowPush { get; init; } = Powerup.Push;
    public Template<Powerup> PowSmoke { get; init; } = Powerup.Smoke;

    public Template<Marker> PrpMarker { get; init; } = Marker.Template;
    public Template PrpRinkShadows { get; init; } = Scenery.RinkShadows;

    public Template VfxBallAuraLoc { get; init; } = Vfx.BallAuraLoc;
    public Template VfxBallAuraOpp { get; init; } = Vfx.BallAuraOpp;
    public Template VfxBallDrag { get; init; } = Vfx.BallDrag;
    public Template VfxBallThrow { get; init; } = Vfx.BallThrow;
    public Template VfxBallHit { get; init; } = Vfx.BallHit;
    public Template VfxBallTrail { get; init; } = BallTrail.Template;
    public Template VfxConfetti { get; init; } = Vfx.Confetti;
    public IReadOnlyList<Template> VfxEmojiLost { get; init; } = Vfx.EmojiLost;
    public IReadOnlyList<Template> VfxEmojiWon { get; init; } = Vfx.EmojiWon;
    public Template VfxFireworkSingle { get; init; } = Vfx.Firework;
    public Template VfxJackSpawn { get; init; } = Vfx.JackSpawn;

    /// <summary>
    /// Null until OnCreate has loaded them, despite the non-nullable types.
    /// </summary>
    public Template PrpBillboard { get; private set; } = null!;
    public Template PrpBg { get; private set; } = null!;
    public Template PrpRink { get; private set; } = null!;
    public Sky PrpSkybox { get; private set; } = null!;

    protected override void OnCreate()
    {
        // The first living instance keeps the place, and a later one takes over if that has been
        // destroyed.
        if (!I.IsAlive()) I = this;

        string season = LoginBonus.GetSeasonPostfix();
        // The null-forgiving mark checks nothing, so a season's postfix needs a resource under all
        // four stems.
        PrpBillboard = Util.LoadResourceGO(RscBillboard + season)!;
        PrpBg = Util.LoadResourceGO(RscBg + season)!;
        PrpRink = Util.LoadResourceGO(RscRink + season)!;
        PrpSkybox = Util.LoadResource<Sky>(RscSkybox + season)!;
    }
}
