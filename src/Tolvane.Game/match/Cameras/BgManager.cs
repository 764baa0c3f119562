namespace Tolvane.Game;

/// <summary>Furnishes the menus' backdrop with the season's scenery and avatars, and hides it during a match.</summary>
public sealed class BgManager : Component
{
    /// <summary>All that is hidden. This component must stand outside them, to hear when to show them again.</summary>
    public required Node[] Bgs { get; init; }

    /// <summary>The four spots for avatars.</summary>
    public required Node[] TfmAvatars { get; init; }

    /// <summary>For the avatars on the first spots, one each.</summary>
    public required EmoteTrigger[] TrgEmotes { get; init; }

    public required Node TfmRink { get; init; }
    public required Node TfmRinkBg { get; init; }
    public required Node TfmBillboard { get; init; }
    public required Node TfmObstacleArch { get; init; }
    public required Node TfmObstacleBall { get; init; }
    public required Node TfmObstacleGears { get; init; }
    public PropCurve[] RinkBgAnims { get; private set; } = [];

    public void Activate()
    {
        foreach (var part in Bgs) part.Active = true;
        foreach (var animation in RinkBgAnims) animation.Play(0);
    }

    public void Deactivate()
    {
        foreach (var part in Bgs) part.Active = false;
    }

    protected override void OnEnable()
    {
        EventManager.OnAr.Listen(this, OnAr);
        EventManager.OnPlay.Listen(this, Deactivate);
        EventManager.OnRestart.Listen(this, OnRestart);
    }

    protected override void OnStart()
    {
        var prefabs = Prefabs.I!;
        prefabs.PrpRink.Spawn(TfmRink);
        prefabs.PrpRinkShadows.Spawn(TfmRink);
        RinkBgAnims = [.. prefabs.PrpBg.Spawn(TfmRinkBg).FindAllBelow<PropCurve>(includeInactive: true)];
        prefabs.PrpBillboard.Spawn(TfmBillboard);
        SpawnAvatars();
        Node.World!.Stage.Sky = prefabs.PrpSkybox;
        SpawnObstacle(Obstacle.Arch, TfmObstacleArch);
        SpawnObstacle(Obstacle.Ball, TfmObstacleBall);
        SpawnObstacle(Obstacle.Gears, TfmObstacleGears);
    }

    /// <summary>Makes the meshes of today's avatar for a spot, so that spawning it later need not.</summary>
    public static void PrepareAvatar(int spot) => BuildAvatar(spot);

    /// <inheritdoc cref="AvatarModels.PrepareHead"/>
    public static void PrepareHead(int spot) => AvatarModels.PrepareHead((AvatarRsc)SeasonalAvatars()[spot]);

    /// <summary>A dormant model of the avatar for a spot.</summary>
    public static Node BuildAvatar(int spot) => AvatarModels.Build((AvatarRsc)SeasonalAvatars()[spot]);

    // Only the room gives a template its network view, so a copy made here has none.
    static void SpawnObstacle(Template template, Node spot)
    {
        var obstacle = template.Build();
        obstacle.Get<PropFreeze>().DestroyNow();
        obstacle.Spawn(spot);
    }

    static int[] SeasonalAvatars() =>
        LoginBonus.IsCny() ? [9, 83, 84, 76]
        : LoginBonus.IsEaster() ? [15, 6, 30, 7]
        : LoginBonus.IsHalloween() ? [36, 42, 39, 41]
        : LoginBonus.IsWinter() ? [48, 45, 47, 51]
        : [0, 1, 25, 35];

    void SpawnAvatars()
    {
        int[] ids = SeasonalAvatars();
        for (int i = 0; i < TfmAvatars.Length; i++)
        {
            if (AvatarDef.GetModel(ids[i])?.Build() is not { } avatar) continue;
            avatar.Get<Player>().DestroyNow();
            var animator = avatar.Get<Animator>();
            animator.Controller = AvatarDef.GetDef(ids[i])?.ConGame;

            // Or all four would fidget in step.
            animator.IdleOffset = 1.7f * i;
            avatar.Spawn(TfmAvatars[i]);
            TrgEmotes.ElementAtOrDefault(i)?.SetAnimator(animator);
        }
    }

    void OnAr(ArEventArgs e)
    {
        if (e.On) Deactivate();
        else Activate();
    }

    void OnRestart()
    {
        if (!ArManager.IsAr) Activate();
    }
}
