/*
 * Builds and fills one row of a level's unlock list. Template makes the nodes and binds them to
 * the fields once; Set then writes an UnlockInfo into them and leaves the text lines to
 * ShowDetails. Set has to follow the spawn, since the icons and texts start empty.
 */
namespace Tolvane.Game;

/// <summary>One row in the list of what a level unlocks: the item, what it does and what it costs.</summary>
public sealed class UnlockItem : Component
{
    const int MostDetails = 3;

    public static readonly Template<UnlockItem> Template = new(() =>
    {
        var row = new UnlockItem();
        var lines = Enumerable.Range(0, MostDetails).Select(_ => Ui.Heading(null, 16).Leading().OneLine()).ToArray();
        row.LocDetails = Array.ConvertAll(lines, line => line.Get<LocText>());
        return Ui.Card(Ui.Row(
            Ui.Icon(null, 58).Bind(out row.ImgIcon),
            Ui.Column(-2, lines).Grow(),
            Ui.Pill(Palette.Well, Ui.Icon(null, 26).Bind(out row.ImgCurr), Ui.Value("", 19).Bind(out row.TxtCost))
                .NoShrink(),
            Ui.Pill(Palette.Purple, Ui.Icon(Icons.Video, 26).Bind(out row.ImgAd)).NoShrink()))
            .Named(nameof(UnlockItem)).With(row);
    });

    public Image ImgIcon = null!;
    public LocText[] LocDetails = null!;
    public Label TxtCost = null!;
    public Image ImgAd = null!;
    public Image ImgCurr = null!;

    public Sprite SprAdUnsupported { get; init; } = Icons.Gift;

    public void Set(UnlockInfo u)
    {
        ImgIcon.Sprite = u.Icon;
        // An item with no details still gets one line, the UnlockBadge text.
        ShowDetails(u.Details is [] ? [["UnlockBadge"]] : u.Details);

        bool byVideo = u.Cost == UnlockInfo.CostAd;
        // Parent is taken to be the pill, so wrapping ImgAd or TxtCost in another node in Template
        // would hide the wrong one.
        ImgAd.Node.Parent!.Active = byVideo;
        if (!AdManager.IsSupported()) ImgAd.Sprite = SprAdUnsupported;
        TxtCost.Node.Parent!.Active = !byVideo;
        (TxtCost.Text, ImgCurr.Sprite) = ($"{u.Cost}", Inventory.GetIcon(u.Curr));
    }

    void ShowDetails(IReadOnlyList<string[]> details)
    {
        foreach (var (i, line) in LocDetails.Index())
        {
            line.Node.Active = i < details.Count;
            // The first string is the key and the rest fill its variables: ["K", "5"] gives key K
            // with 5. The row has three lines, so a fourth detail is not shown.
            if (i < details.Count) line.SetKeyVars(details[i][0], [.. details[i][1..]]);
        }
        if (details.Count == 1) LocDetails[0].TxtLoc.Size = 20;
    }
}
