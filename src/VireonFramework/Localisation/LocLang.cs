namespace Vireon;

/// <summary>Makes the button on its node switch the language.</summary>
public sealed class LocLang : Component
{
    public Language Lang { get; set; } = Loc.LangFailsafe;
    public Button BtnLanguage => field ??= Node.Get<Button>();

    public void ClkLanguage() => Loc.SetLanguage(Lang);

    protected override void OnCreate() => BtnLanguage.Clicked += ClkLanguage;
}
