/*
 * Two button handlers drive one localised text: one moves the global language on, the other steps
 * a level counter that picks the text's key and variable.
 */
namespace Vireon;

/// <summary>Shows a text with a variable following the language.</summary>
public sealed class LocDemo : Component
{
    public const string KeyLevel = "Level";
    public const string KeyLevelWin = "LevelWin";
    const int LastLevel = 3;

    public required LocText LocLevel { get; init; }
    public int LevelId { get; private set; } = 1;

    public void BtnLang() => ToggleLanguage();

    /// <summary>Steps through every column of the table, the translators' notes among them.</summary>
    public void ToggleLanguage()
    {
        var all = Enum.GetValues<Language>();
        int index = Array.IndexOf(all, Loc.Lang);
        if (index < 0)
        {
            LogWrap.LogError($"Invalid array index {index} for language {Loc.Lang}");
            return;
        }
        // The remainder wraps the last language round to the first.
        Loc.SetLanguage(all[(index + 1) % all.Length]);
        LogWrap.Log(LogCat.Vireon, $"Switched to language {Loc.Lang}");
    }

    public void BtnLevelInc()
    {
        // Runs 1, 2, 3, 0, 1: at level 3, (3 + 1) % 4 gives 0, which selects the win text without
        // a variable.
        LevelId = (LevelId + 1) % (LastLevel + 1);
        if (LevelId > 0) LocLevel.SetKeyVars(KeyLevel, LevelId);
        else LocLevel.SetKey(KeyLevelWin);
        LocLevel.Refresh();
    }

    protected override void OnCreate()
    {
        // Sets only the variable; the key stays as LocLevel has it until the first BtnLevelInc.
        LocLevel.SetVars(LevelId);
        LocLevel.Refresh();
    }
}
