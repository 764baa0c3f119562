namespace Vireon;

/// <summary>Shows an entry of the string table on the label of its node, and follows changes of language.</summary>
public class LocText(string key = "") : Component
{
    // The current language at the last refresh; null before the first.
    Language? refreshedIn;

    /// <summary>For templates. To change it on screen, use <see cref="SetKey"/>.</summary>
    public string Key { get; set; } = key;

    /// <summary>The values for the text's placeholders. With null the text is shown as it stands.</summary>
    public object?[]? TxtVars { get; set; }

    /// <summary>Aligns the text to the side on which the current language starts its lines.</summary>
    public bool UseRightToLeft { get; set; }

    public Label TxtLoc
    {
        get
        {
            if (!field.IsAlive()) Init();
            return field!;
        }
        private set;
    }

    public void Init() => TxtLoc = Node.Get<Label>();

    public virtual Language GetLang() => Loc.LangAfterInit();

    public string GetKey() => Key;

    public void SetKey(string key) => SetKeyVars(key, TxtVars);

    public void SetVars(params object?[]? vars) => SetKeyVars(Key, vars);

    public void SetKeyVars(string key, params object?[]? vars)
    {
        (Key, TxtVars) = (key, vars);
        Refresh();
    }

    /// <summary>Takes effect at the next refresh.</summary>
    public void SupportRightToLeft(bool support) => UseRightToLeft = support;

    public void Refresh()
    {
        // A template may leave the key for code to give later.
        if (Key == "") return;
        TxtLoc.Text = TxtVars is null ? Loc.Get(Key, GetLang()) : Loc.Get(Key, GetLang(), TxtVars);
        refreshedIn = Loc.Lang;
        Align();
    }

    public void Align()
    {
        if (!UseRightToLeft) return;
        var anchor = TxtLoc.Anchor;
        var left = anchor switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCentre or TextAnchor.UpperRight => TextAnchor.UpperLeft,
            TextAnchor.LowerLeft or TextAnchor.LowerCentre or TextAnchor.LowerRight => TextAnchor.LowerLeft,
            _ => TextAnchor.MiddleLeft,
        };
        TxtLoc.Anchor = Loc.IsRightToLeft() ? left.Mirrored() : left;

        // The side is settled here; a label that mirrored by itself would swap it back.
        TxtLoc.Mirrors = false;
        if (!Enum.IsDefined(anchor))
            LogWrap.LogErrorFormat("Unhandled text alignment: {0}. Used middle alignment.", TxtLoc.Anchor);
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        Loc.OnLanguageChange += Refresh;
        if (refreshedIn is { } language && language != Loc.Lang) Refresh();
    }

    protected override void OnStart() => Refresh();

    protected override void OnDisable() => Loc.OnLanguageChange -= Refresh;
}

/// <summary>A <see cref="LocText"/> that stays in one language, such as that language's own name.</summary>
public sealed class LocTextStatic(string key = "") : LocText(key)
{
    public Language Lang { get; set; } = Language.enUS;

    public override Language GetLang() => Lang;

    public void SetLang(Language language)
    {
        Lang = language;
        Refresh();
    }
}
