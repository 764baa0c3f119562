/*
 * Fills one window with an avatar's picture, text and link. Template builds the nodes and binds
 * them to the fields, and Set must then run on the spawned menu, because GetSprite and ClkLink
 * read the Def that it stores. Set hides the text or the link when the avatar has none.
 */
namespace Tolvane.Game;

/// <summary>Tells about an avatar, and leads to the game that it is a guest from.</summary>
public sealed class AvatarInfoMenu : BackMenu
{
    public static readonly Template<AvatarInfoMenu> Template = new(() =>
    {
        var menu = new AvatarInfoMenu();
        return Ui.Overlay(menu, Ui.Window(Ui.Title(null).Bind(out menu.locName), Palette.Pink, menu.Close,
            Ui.Showcase(Palette.Pink, Ui.Icon(null, 250).Bind(out menu.ImgInfo)),
            Ui.Text(null, 20).Bind(out menu.TxtInfo),
            Ui.Button("Link", Palette.Accent, menu.ClkLink, Ui.Icon(null, 0).Size(240, 44).Bind(out menu.ImgAppStore))
                .Aligned(Align.Centre).As(out menu.PnlLink)));
    });

    public Image ImgInfo = null!;
    public Label TxtInfo = null!;
    public Node PnlLink = null!;
    public Image ImgAppStore = null!;
    LocText locName = null!;

    public Sprite SprDefaultAos { get; init; } = Icons.Play;
    public Sprite SprDefaultIos { get; init; } = Icons.Cart;
    public Sprite SprDefaultWeb { get; init; } = Icons.Globe;
    public AvatarDef Def { get; private set; } = null!;

    public void Set(int id)
    {
        Def = Inventory.Avatars.GetDefinition(id);
        locName.SetKey(Def.Name);
        ImgInfo.Sprite = Util.LoadResourceSprite(AvatarDef.PathInfo + Def.Name);

        // An avatar can lack a text in two ways: no key at all, or a key whose translation is
        // empty. The key is tested first, so an empty one is not looked up.
        TxtInfo.Node.Active = Def.Info != "" && Loc.Get(Def.Info) != "";
        if (TxtInfo.Node.Active) TxtInfo.ShowKey(Def.Info);

        PnlLink.Active = Def.GetLink() != "";
        if (PnlLink.Active) ImgAppStore.Sprite = GetSprite();
    }

    public Sprite GetSprite()
    {
        if (Def.NonAppStore) return SprDefaultWeb;
        // The badge is loaded by language, with a plain icon when that load gives null. Platforms
        // other than Android take the second branch.
        return Device.Platform == Platform.Android
            ? Util.LoadResourceSprite(StoreBadges.PrefixAos + Loc.Lang) ?? SprDefaultAos
            : Util.LoadResourceSprite(StoreBadges.PrefixIos + Loc.Lang) ?? SprDefaultIos;
    }

    public void ClkLink()
    {
        if (Def.GetLink() is not "" and var link) App.OpenLink(link);
    }
}
