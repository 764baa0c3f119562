/*
 * Shows whether the room's surface is in view and ends the search in one of two ways. ArManager
 * reports a hit or miss in each frame it tests, which swaps the two status pills. Placing fires
 * the anchored event, on which the match goes ahead; cancelling or going back switches the mode
 * off.
 */
namespace Tolvane.Game;

/// <summary>Lies over the room while the player looks for a place for the rink.</summary>
public sealed class ArSetupMenu : BackMenu
{
    public static readonly Template<ArSetupMenu> Template = new(() => new ArSetupMenu().Build());

    public Button BtnPlace = null!;
    public Node ImgHit = null!;
    public Node ImgMiss = null!;
    public Node TxtControls = null!;

    ArSetupMenu() => EvtBack = Deactivate;

    public void PlaceAnchor()
    {
        if (IsClosing) return;
        // The override would also fire OnAr with false, on which ArManager destroys the session
        // and resets the anchor.
        base.Deactivate();
        EventManager.FireArAnchored();
    }

    /// <summary>Gives up, and leaves table-top mode.</summary>
    public override void Deactivate()
    {
        if (IsClosing) return;
        base.Deactivate();
        EventManager.FireAr(new(On: false));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // In the editor ArManager sets the anchor at random and reports no hits, so nothing would
        // enable the button later.
        BtnPlace.Interactable = Device.Platform == Platform.Editor;
        TxtControls.Get<LocText>().SetVars(DevicePose.KeyLabels(App.Window));
    }

    protected override void OnEnable() => EventManager.OnArAnchoring.Listen(this, OnArAnchoring);

    static Node Status(string key, Sprite icon, Color color) =>
        Ui.Pill(Palette.Cream, Ui.Disc(color, 40, Ui.Icon(icon, 24)), Ui.Heading(key, 21).OneLine())
            .Pad(14, 6).MaxSize(426).Anchor(Spot.Top).Margin(new Edges(Top: 16));

    /// <summary>
    /// Fills the fields declared as null, so it must run before OnCreate uses them.
    /// </summary>
    Node Build() => Ui.Layer(this, motion: null, Ui.Safe(
        Status("ArHit", Icons.Check, Palette.Accent).Shown(false).As(out ImgHit),
        Status("ArMiss", Icons.Camera, Palette.Amber).As(out ImgMiss),
        Ui.Panel(Ui.Column(
            Ui.Text("ArControls", 17).As(out TxtControls),
            Ui.EvenRow(
                Ui.Button("ArCancel", Palette.Neutral, Deactivate),
                Ui.Button("ArPlace", Palette.Accent, PlaceAnchor).Bind(out BtnPlace))))
            .With(Motion.Slide(0, -40)).Width(410).Margin(14)
            .ByShape(wide: panel => panel.Anchor(Spot.BottomRight), tall: panel => panel.Anchor(Spot.Bottom))));

    void OnArAnchoring(ArAnchoringEventArgs e)
    {
        (ImgHit.Active, ImgMiss.Active) = (e.Hit, !e.Hit);
        // A later miss leaves it enabled, as the anchor keeps the last spot hit.
        if (e.Hit) BtnPlace.Interactable = true;
    }
}
