/*
 * Builds a scrolled dialog of credit cards and two link buttons, all inside the template's
 * builder, so the logo's picture and the links are read when that builder runs. Credit, Team,
 * Names and Link each make one kind of piece for it.
 */
namespace Tolvane.Game;

/// <summary>Who made the game, and whose fonts and libraries it stands on.</summary>
public sealed class CreditsMenu : BackMenu
{
    const string Typefaces = "Nunito · Noto Sans · M PLUS";
    const string Libraries =
        ".NET · SDL · Silk.NET · Skia · SkiaSharp · HarfBuzz · ImageSharp · LiteNetLib · Concentus · SQLite";

    public static readonly Template<CreditsMenu> Template = new(() => Ui.Dialog(new CreditsMenu(), "Credits", Palette.Pink,
        Ui.Scroll(Ui.Column(8,
            Ui.Showcase(Palette.Primary, Ui.Icon(LogoGameMenu.Picture, 0).Size(270, 92)),
            Credit("CredDes", Icons.Controller, Team()),
            Link(Device.Settings.Links.Game),
            Credit("CredArt", Icons.Badge, Team(), Names(Typefaces)),
            Credit("CredAnim", Icons.EmoteCheer, Team()),
            Credit("CredAud", Icons.Megaphone, Team()),
            Credit("CredSpc", Icons.Medal, Names(Libraries)),
            Ui.Text("CredNotice", 16, Palette.Muted).Margin(0, 4),
            Link(Device.Settings.Links.Maker)))));

    /// <summary>
    /// The names go under the heading in the order given, so the art card has the team above the
    /// typefaces.
    /// </summary>
    static Node Credit(string key, Sprite icon, params Node[] names) =>
        Ui.Card(Ui.Row(12, Ui.Icon(icon, 46), Ui.Column(0, [Ui.Heading(key, 19).Leading(), .. names]).Grow()));

    static Node Team() => Ui.Text("CredTeam", 17, Palette.Muted).Leading();

    /// <summary>
    /// A plain Label, because these are proper names and not keys like CredTeam.
    /// </summary>
    static Node Names(string names) => new Node("Names", new Label(names, 16, Palette.Muted)).Leading();

    static Node Link(string url)
    {
        // Only the label is shortened to the host; the click still opens the whole url. Text that
        // is no absolute address is shown as it stands.
        string label = Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Host : url;
        return Ui.Button("Link", Palette.Primary, () => App.OpenLink(url),
            Ui.Row(8, Ui.Icon(Icons.Link, 22), Ui.Value(label, 17, Color.White).Embossed())).Aligned(Align.Centre);
    }
}
