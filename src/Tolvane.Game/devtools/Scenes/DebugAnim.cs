/*
 * Plays the avatar clips on one avatar at a time, seen by a near camera and by a second one that
 * draws in a corner or over the whole screen. Build makes the viewer first, because the tree takes
 * the timeline, the spot and the camera from it and binds the labels and the bar into its private
 * fields. OnCreate then loads the first avatar, and OnUpdate turns keys into calls and copies the
 * timeline's state to the screen.
 */
namespace Tolvane.Game;

/// <summary>Shows one avatar at a time on the same timeline of animations, close up and as far off as in a match.</summary>
public sealed class DebugAnim : Component
{
    const float ScrubSeconds = 3;

    public static readonly Scene Scene = new("Avatars", Build);

    Label txtAvatar = null!, txtClip = null!;
    Slider barTime = null!;
    /// <summary>
    /// The clip whose name is on the label, kept so that the text is written on a change of clip
    /// and not in every frame.
    /// </summary>
    AnimationClip? shownClip;

    public required Timeline Dir { get; init; }

    /// <summary>The avatar on show is its only child.</summary>
    public required Node SptAvatarMaster { get; init; }

    public required Camera CamGame { get; init; }
    public int AvatarId { get; private set; }
    public bool GameFullscreen { get; private set; }
    /// <summary>
    /// The corner view in fractions of the screen: it starts at 0.72 and is 0.26 wide, so it ends
    /// at 0.98.
    /// </summary>
    public Rect GameRect { get; private set; }

    public Key KeyAvPrev { get; init; } = Key.Down;
    public Key KeyAvNext { get; init; } = Key.Up;
    public Key KeyTimeRewind { get; init; } = Key.Left;
    public Key KeyTimeForward { get; init; } = Key.Right;
    public Key KeyGame { get; init; } = Key.Space;

    protected override void OnCreate()
    {
        // Taken before any toggle can change the viewport, because ToggleFullscreen restores this
        // value.
        GameRect = CamGame.Viewport;
        LoadAvatar(AvatarId);
    }

    protected override void OnUpdate()
    {
        // One chain, so at most one key acts in a frame, and the earlier branch wins if two go
        // down together.
        if (Input.WentDown(KeyAvPrev)) LoadAvatar(AvatarId - 1);
        else if (Input.WentDown(KeyAvNext)) LoadAvatar(AvatarId + 1);
        else if (Input.WentDown(KeyTimeRewind)) Dir.Position -= ScrubSeconds;
        else if (Input.WentDown(KeyTimeForward)) Dir.Position += ScrubSeconds;
        else if (Input.WentDown(KeyGame)) ToggleFullscreen();

        barTime.Fraction = Dir.Position / Dir.Duration;
        if (!ReferenceEquals(shownClip, Dir.Current)) txtClip.Text = (shownClip = Dir.Current).Name;
    }

    static Node[] Build()
    {
        Settings.Init();
        var viewer = new DebugAnim
        {
            Dir = new Timeline([.. AvatarClips.Controller.States]),
            SptAvatarMaster = new Node("Spot") { LocalEuler = new(0, 190, 0) },
            CamGame = new Camera { Depth = 1, FieldOfView = 48, Viewport = new(0.72f, 0.72f, 0.26f, 0.26f) },
        };
        return
        [
            Inventory.Build(),
            DevStage.Lawn(),
            viewer.SptAvatarMaster,
            DevStage.Camera("CloseUp", new Camera { FieldOfView = 36 }, from: new(0, 1.5f, -6), at: new(0, 0.85f, 0)),
            DevStage.Camera("GameCamera", viewer.CamGame, from: new(1.5f, 2.6f, 4.5f), at: new(0, 0.8f, 0)),
            DevUi.Dock(width: 560,
                Ui.Row(Ui.Value("", 23).Named("Avatar").Bind(out viewer.txtAvatar), Ui.Spacer(),
                    Ui.Pill(Palette.Primary, Ui.Value("", 17, Color.White).Named("Clip").Bind(out viewer.txtClip))),
                Ui.Bar(Palette.Gold, 16).Bind(out viewer.barTime),
                Ui.SideBySide(
                    Ui.Row(DevUi.Hint("Up / Down", "avatar"), DevUi.Hint("Left / Right", "3 seconds")).Grow(),
                    DevUi.Hint("Space", "far view").Grow())),
            new Node("Viewer", viewer.Dir, viewer),
        ];
    }

    void ToggleFullscreen()
    {
        GameFullscreen = !GameFullscreen;
        CamGame.Viewport = GameFullscreen ? new(0, 0, 1, 1) : GameRect;
    }

    void LoadAvatar(int id)
    {
        // A step down from avatar 0 asks for -1, so the id is wrapped before anything looks up a
        // model or a name with it.
        AvatarId = Inventory.Avatars.WrapIdx(id);
        // Null at the first load. Later the old model must go before the new one is spawned, to
        // keep the spot at one child.
        Dir.Target?.Node.DestroyNow();

        // The bare model, without the parts that play a match, and with no controller to compete with the timeline.
        Dir.Target = AvatarModels.Build((AvatarRsc)AvatarId).Spawn(SptAvatarMaster).Get<Animator>();
        Dir.Target.Controller = null;
        (Dir.Position, Dir.IsPlaying) = (0, true);
        txtAvatar.Text = $"{AvatarId}  {Loc.Get(Inventory.Avatars.GetDefinition(AvatarId).Name)}";
    }
}
