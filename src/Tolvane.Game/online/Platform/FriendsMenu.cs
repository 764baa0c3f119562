/*
 * Shows the player's name, the entries to achievements and leaderboards where they are offered,
 * and the sign-in button. The name is read again whenever the menu is enabled and when a sign-in
 * or sign-out is announced.
 */
namespace Tolvane.Game;

/// <summary>Who the player is to others, and the ways to measure up to them.</summary>
public sealed class FriendsMenu : BackMenu
{
    public static readonly Template<FriendsMenu> Template = new(() =>
    {
        var menu = new FriendsMenu();
        return Ui.Dialog(menu, "Friends", Palette.Teal,
            Ui.Showcase(Palette.Teal, Ui.Column(2, Ui.Icon(Icons.Pals, 130), Ui.Value("", 24).Bind(out menu.txtName))),
            Ui.Text("FriendsInfo"),
            SocialManager.IsOffered
                ? Ui.EvenRow(
                    Ui.Entry("Achievements", Icons.Medal, Palette.Purple, SocialManager.ShowAchievementsUI),
                    Ui.Entry("Leaderboards", Icons.Podium, Palette.Primary, SocialManager.ShowLeaderboardUI))
                : null,
            SignInOut.Build());
    });

    Label txtName = null!;

    protected override void OnEnable()
    {
        EventManager.OnSignIn.Listen(this, RefreshName);
        EventManager.OnSignOut.Listen(this, RefreshName);
        RefreshName();
    }

    /// <summary>
    /// GetUsername falls back to the generated name while nobody is signed in, so the label has a
    /// name after a sign-out too.
    /// </summary>
    void RefreshName() => txtName.Text = SocialManager.GetUsername();
}
