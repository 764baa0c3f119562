/*
 * Shows a title and a scrolling body, with an optional picture on the window's edge, until the
 * player closes it. Callers fill it through SetText for finished text or SetKeys for string table
 * keys; both then scroll back to the top. If SetId gave it an id, Deactivate announces that id as
 * closed.
 */
namespace Tolvane.Game;

/// <summary>A message box that the player has to close.</summary>
public sealed class ModalMsgMenu : BackMenu
{
    /// <summary>The tallest that the window gets. A picture is placed from the middle of such a window.</summary>
    public const float RctWindowHeightInit = 500;

    const float Overlap = 14;

    public static readonly Template<ModalMsgMenu> Template = new(() =>
    {
        var menu = new ModalMsgMenu();
        return Ui.Overlay(menu,
            Ui.Stack(
                Ui.Window(Ui.Title(null).Bind(out menu.TxtTitle), Palette.Primary, menu.Close,
                    Ui.Scroll(Ui.Text(null, 20).Bind(out menu.TxtBody).Margin(8, 12)).Bind(out menu.ScbBody),
                    Ui.Button("Ok", Palette.Accent, menu.Close).Width(180).Aligned(Align.Centre))
                    .Margin(0).MaxSize(height: RctWindowHeightInit).Bind(out menu.RctWindow),
                Ui.Icon(null, 0).Bind(out menu.ImgIcon).IgnoreLayout().Anchor(Spot.Top, pin: Spot.Centre))
            .Margin(12));
    });

    public Scrollbar ScbBody = null!;
    public Label TxtTitle = null!;
    public Label TxtBody = null!;
    public Image ImgIcon = null!;
    public UiRect RctWindow = null!;

    public ModalMsgId Id { get; private set; }

    public void SetId(ModalMsgId id) => Id = id;

    public void SetText(string? title, string? body)
    {
        TxtTitle.ShowText(title);
        TxtBody.ShowText(body);
        ScrollToTop();
    }

    public void SetKeys(string? title, string? body)
    {
        TxtTitle.ShowKey(title);
        TxtBody.ShowKey(body);
        ScrollToTop();
    }

    /// <summary>Perches a picture on the window. That fits its text, so the picture keeps to its top edge.</summary>
    public void SetIcon(ModalMsgSprite s)
    {
        // The parent holds both window and picture, so the offset moves them together. With
        // ShrinkTop 80 the window may be 420 high, the pair moves down by 40 and windowTop is 170;
        // a picture with Rct.Y 210 then sits at 210 - 170 - 14 = 26 from the top edge.
        RctWindow.Node.MaxSize(height: RctWindowHeightInit - s.ShrinkTop).Parent!.Offset(0, -s.ShrinkTop / 2);
        float windowTop = RctWindowHeightInit / 2 - s.ShrinkTop;
        ImgIcon.Node.Size(s.Rct.Width, s.Rct.Height).Offset(s.Rct.X, s.Rct.Y - windowTop - Overlap);
        ImgIcon.Node.SiblingIndex = s.Above ? int.MaxValue : 0;
        ImgIcon.Sprite = s.Spr;
    }

    public void ScrollToTop() => StartRoutine(Util.ScrollAfter(2, ScbBody, 1));

    public override void Deactivate()
    {
        base.Deactivate();
        // A box without an id closes silently. The id is cleared before the event is raised, so
        // deactivating again does not announce it twice.
        if (Id == ModalMsgId.None) return;
        (var closed, Id) = (Id, ModalMsgId.None);
        EventManager.FireModalMsgClosed(new(closed));
    }
}
