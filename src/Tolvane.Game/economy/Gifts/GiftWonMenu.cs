namespace Tolvane.Game;

/// <summary>Shows off a gift that has been won. Back does not close it, and several can lie on one another.</summary>
public sealed class GiftWonMenu : Menu
{
    public static readonly Template<GiftWonMenu> Template = new(() =>
    {
        var menu = new GiftWonMenu();
        return Ui.Overlay(menu, Ui.Column(20,
            Ui.Stack(
                Ui.Rays(620, Palette.Gold),
                Ui.Disc(Palette.Cream, 210, Ui.Icon(null, 150).Bind(out menu.ImgIcon).With(Motion.Breathe()))),
            Ui.Ribbon("GiftWon", Palette.Pink, 380),
            Ui.Button("GiftTake", Palette.Accent, menu.Close).Size(220, 64).Aligned(Align.Centre)))
            .With(AudioBank.UiSource(Sounds.Reward), new AudioNode());
    });

    public Image ImgIcon = null!;

    public void Set(Sprite icon) => ImgIcon.Sprite = icon;

    // It comes over the gifts by itself, and shows the first time as the menus that a button opens do.
    protected override void OnCreate()
    {
        UnveilFirst();
    }
}
