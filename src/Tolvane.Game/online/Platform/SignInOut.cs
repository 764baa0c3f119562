namespace Tolvane.Game;

/// <summary>The button that signs in to the games platform and out of it. It removes itself where it has no use.</summary>
public sealed class SignInOut : Component
{
    public const string KeySignIn = "SignIn";
    public const string KeySignOut = "SignOut";
    public const string KeyWait = "Wait";
    public const float LockTimeLong = 3;

    public Button BtnSign = null!;
    public Image ImgSign = null!;
    public LocText LocSign = null!;

    public static Node Build()
    {
        var sign = new SignInOut();
        return Ui.Button("Sign", Palette.Teal, sign.ClkSign,
                Ui.Row(8, Ui.Icon(Icons.Person, 30).Bind(out sign.ImgSign), Ui.Caption(null).Bind(out sign.LocSign)))
            .MinSize(110, 54).NoShrink().Bind(out sign.BtnSign).With(sign);
    }

    public void ClkSign()
    {
        BtnSign.Interactable = false;
        if (LocSign.Key == KeySignIn) SocialManager.Authenticate();
        else SocialManager.Signout();
        StartRoutine(Lock());
    }

    // Not only at the start: on a page that was hidden meanwhile, the lock's routine has ended.
    protected override void OnEnable()
    {
        if (Device.Platform == Platform.Android) ImgSign.Sprite = Icons.Controller;
        EventManager.OnSignOut.Listen(this, RefreshUnlessLocked);
        Refresh();
    }

    IEnumerator<Wait> Lock()
    {
        LocSign.SetKey(KeyWait);
        yield return Wait.Seconds(LockTimeLong);
        Refresh();
    }

    // The platform can sign the game out while the button is showing.
    void RefreshUnlessLocked()
    {
        if (BtnSign.Interactable) Refresh();
    }

    void Refresh()
    {
        BtnSign.Interactable = true;
        if (!SocialManager.IsSupported || (Device.Platform == Platform.Ios && SocialManager.IsAuth)) Node.Destroy();
        else LocSign.SetKey(SocialManager.IsAuth ? KeySignOut : KeySignIn);
    }
}
