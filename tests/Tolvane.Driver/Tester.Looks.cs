namespace Tolvane.Testing;

public sealed partial class Tester
{
    const float SmallestTarget = 44;

    /// <summary>
    /// Fails if a text of a menu is cut short, splits a word or lacks a glyph, if a control is too small to tap, or if
    /// either lies outside the safe area and cannot be scrolled into it. The menu must have finished opening.
    /// </summary>
    public void AssertLegible(Component menu)
    {
        World.Gui.UpdateLayout();
        var faults = menu.Node.Tree().SelectMany(node => FaultsOf(node).Select(fault => $"{node.Name} {fault}")).ToList();
        Assert.True(faults is [], $"{menu.Node.Name} in {Loc.Lang} at {Screen.Width}x{Screen.Height}: {string.Join("; ", faults)}");
    }

    static IEnumerable<string> FaultsOf(Node node)
    {
        var (label, control) = (node.Find<Label>(), node.Find<Control>());
        if (label is { Overflows: true }) yield return $"is cut short: {label.Text}";
        if (label is { SplitsWord: true }) yield return $"splits a word: {label.Text}";
        if (label is { HasMissingGlyphs: true }) yield return $"lacks a glyph: {label.Text}";
        if (control is Button or Toggle && MathF.Min(node.UiRect.Size.X, node.UiRect.Size.Y) < SmallestTarget) yield return "is too small";

        if ((label is null && control is null) || node.FindAbove<ScrollView>() is not null) yield break;
        var (safe, bounds) = (SafeArea.GetSafeArea().Expanded(1), node.UiRect.ScreenBounds);
        if (!safe.Contains(bounds.Min) || !safe.Contains(bounds.Max)) yield return "is outside the safe area";
    }
}
