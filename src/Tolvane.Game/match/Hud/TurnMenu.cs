namespace Tolvane.Game;

/// <summary>Announces whose ball has just come, and goes by itself.</summary>
public sealed class TurnMenu : Menu
{
    public const string KeyTurnOpp = "TurnOppCaps";
    public const string KeyTurnYours = "TurnYoursCaps";
    public const string KeyLvl = Profile.KeyLevelPrefix;

    const float Stay = 1.3f;

    public static readonly Template<TurnMenu> Template = new(() =>
    {
        var menu = new TurnMenu();
        var motion = Motion.Slide(0, 90);
        (motion.OutInit, motion.OutPos.Delay, motion.OutAlpha.Delay) = (TweenInit.OnStart, Stay, Stay);

        // In a tall window it has to fit between the HUD's upper corners.
        return Ui.Layer(menu, motion, Ui.Safe(
            Ui.Column(-30,
                Ui.Ribbon(null, Palette.Mine, 400).Bind(out menu.ImgRibbon).Bind(out menu.LocTurn),
                Ui.Pill(Palette.Ink, Ui.Heading(null, 24, Color.White).OneLine().Bind(out menu.LocSubtitle))
                    .Pad(18, 2).Aligned(Align.Centre).As(out menu.PnlSubtitle))
            .Anchor(Spot.Top).Pivot(Spot.Top).Margin(new Edges(Top: 12)).ByShape(
                wide: banner => banner.LocalScale = new(0.9f),
                tall: banner => banner.LocalScale = new(0.61f))));
    });

    public Image ImgRibbon = null!;
    public LocText LocTurn = null!;
    public Node PnlSubtitle = null!;
    public LocText LocSubtitle = null!;

    /// <summary>
    /// The banner as the player's turn shows it, without the menu's workings or its sound, to be painted under the
    /// opening curtain before any turn needs it.
    /// </summary>
    public static Node SpawnStandIn(Node parent)
    {
        var banner = Template.Build();
        var menu = banner.Get<TurnMenu>();
        menu.LocTurn.SetKey(KeyTurnYours);
        menu.ImgRibbon.Color = Palette.Mine;
        menu.PnlSubtitle.Active = false;
        menu.Destroy();
        banner.Name = "TurnStandIn";
        return banner.Spawn(parent);
    }

    public void Set(int ownerId)
    {
        bool mine = Versus.IsMine(ownerId);
        LocTurn.SetKey(mine ? KeyTurnYours : KeyTurnOpp);
        ImgRibbon.Color = mine ? Palette.Mine : Palette.Theirs;
        if (mine) AudioWrap.Play(AudCat.Sfx, Node.Add(AudioBank.UiSource()), Sounds.Turn);

        PnlSubtitle.Active = Challenge.IsPlayingVersus() && Versus.IsAi(ownerId);
        if (PnlSubtitle.Active) LocSubtitle.SetKeyVars(KeyLvl, Challenge.GetPlaying().MetaVal);

        // An arcade match goes on behind the pause menu.
        if (MainCanvas.MnuPause.IsAlive()) Node.SiblingIndex = MainCanvas.MnuPause.Node.SiblingIndex;
    }

    protected override void OnEnable() => EventManager.OnVsResult.Listen(this, _ => Deactivate());
}
