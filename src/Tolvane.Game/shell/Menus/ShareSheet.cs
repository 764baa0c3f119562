namespace Tolvane.Game;

/// <summary>Stands in for a phone's share sheet: it leads to the saved picture, and copies the text that goes with it.</summary>
public sealed class ShareSheet : BackMenu
{
    public static void Open(Node canvas, Sprite picture, string path, string text)
    {
        var copied = Ui.Badge(Ui.Caption("ShareCopied", 15)).Shown(false).Offset(0, 6);
        copied.Get<Box>().Color = Palette.Teal;

        Ui.Dialog(new ShareSheet(), "ShareSaved", Palette.Teal,
            Ui.Showcase(Palette.Teal, Ui.Column(8,
                Snapshot(290, 220).Bind(out Image preview).Margin(0, 6),
                Ui.Pill(Palette.Glass, Ui.Value(Path.GetFileName(path), 16, Color.White)).Aligned(Align.Centre))),
            Ui.Well(new Node("Text", new Label(text, 17, Palette.Ink) { Literal = true })),
            Ui.EvenRow(
                Ui.Entry("ShareCopy", Icons.Copy, Palette.Primary, Copy).With(copied),
                Ui.Entry("ShareFolder", Icons.Folder, Palette.Amber, () => App.OpenFolder(Path.GetDirectoryName(path)!))))
            .Spawn(canvas);
        Show(preview, picture);

        void Copy() => (App.Window.Clipboard, copied.Active) = (text, true);
    }

    /// <summary>A tilted photo of at most this size, which shows the game's emblem until it is given a picture.</summary>
    public static Node Snapshot(float width, float height)
    {
        var photo = new Node("Photo",
            new Box(Color.White, 6) { Shadow = new(Palette.Shadow, 10, 4) },
            Ui.Icon(Icons.App, 160).MaxSize(width, height)).Stack().Pad(8).Aligned(Align.Centre);
        photo.LocalEuler = new(0, 0, 2.5f);
        return photo;
    }

    /// <summary>Puts a picture into a <see cref="Snapshot"/>, which takes its shape.</summary>
    public static void Show(Image snapshot, Sprite picture)
    {
        var fit = snapshot.UiRect.MaxSize / picture.Size;
        var size = picture.Size * MathF.Min(fit.X, fit.Y);
        snapshot.Sprite = picture;
        snapshot.Node.Size(size.X, size.Y);
    }
}
