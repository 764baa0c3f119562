namespace Tolvane.Game;

/// <summary>A label of a message, which shows either a key of the string table or a finished text.</summary>
static class MessageText
{
    public static void ShowText(this Label label, string? text)
    {
        // Left in place, it would bring its own text back at the next change of language.
        label.Node.Find<LocText>()?.DestroyNow();
        label.Text = text ?? "";
    }

    public static void ShowKey(this Label label, string? key)
    {
        if (string.IsNullOrEmpty(key)) label.ShowText("");
        else if (label.Node.Find<LocText>() is { } loc) loc.SetKey(key);
        else label.Node.Add(new LocText { Key = key });
    }
}
