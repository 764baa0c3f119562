namespace Vireon;

/// <summary>Shows what the joining and ordering of Arabic letters does for a sentence.</summary>
public sealed class ArabicDemo : Component
{
    const char NonJoiner = '\u200C';

    public required string Arabic { get; init; }
    public required string LocKey { get; init; }
    public Label TxtOut { get; private set; } = null!;

    protected override void OnCreate() => TxtOut = Node.Get<Label>();

    protected override void OnStart() => StartRoutine(Show());

    IEnumerator<Wait> Show()
    {
        // Every label shapes its text, so the wrong display has to be staged: letters apart, from left to right.
        string unshaped = string.Join(NonJoiner, Arabic.Reverse());
        while (true)
        {
            TxtOut.Text = $"This sentence (wrong display):\n{unshaped}\n\nWill appear correctly as:\n{Arabic}"
                + $"\n\nFrom XML:\n{Loc.Get(LocKey, Language.arSA)}";
            yield return Wait.Seconds(1);
        }
    }
}
