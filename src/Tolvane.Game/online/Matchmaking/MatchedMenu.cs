namespace Tolvane.Game;

/// <summary>Names both players and counts their stakes into the pot. The master makes it, and it starts the match.</summary>
public sealed class MatchedMenu : BackMenu
{
    const float AnimStakesTime = 1;
    const float AnteInterval = 0.0333f;

    /// <summary>Time to read the other's name.</summary>
    const float Introduction = 1.2f;

    public static readonly Template<MatchedMenu> Template = new(() =>
    {
        var menu = new MatchedMenu();
        return Ui.Overlay(menu, Ui.Window(Ui.Title("VsFound"), Palette.Accent, close: null,
                Ui.Showcase(Palette.Accent, Sides.Facing(Sides.Mine(), Sides.Stranger())).Height(170),
                Ui.EvenRow(
                    Side(Palette.Mine, out menu.TxtNameP1, out menu.PnlStakesP1, out menu.TxtStakesP1),
                    Side(Palette.Theirs, out menu.TxtNameP2, out menu.PnlStakesP2, out menu.TxtStakesP2)),
                Ui.Well(Ui.Column(0,
                    Ui.Heading("VsPrize", 19, Palette.Muted),
                    Ui.Row(Ui.Icon(Icons.Coins, 60), Ui.Value("", 44, Palette.Gold).Outlined().Bind(out menu.TxtPot))))))
            .With(menu.AudCoin);
    });

    public Label TxtNameP1 = null!, TxtNameP2 = null!, TxtStakesP1 = null!, TxtStakesP2 = null!, TxtPot = null!;
    public Node PnlStakesP1 = null!, PnlStakesP2 = null!;

    bool started;

    // There is no way back from here, and Back must not reach the menus underneath.
    MatchedMenu() => EvtBack = PushBackMenu;

    public SoundSource AudCoin { get; } = AudioBank.UiSource();

    public void StartGame()
    {
        if (Device.Rooms.IsMaster) Versus.Find().RemoteStartGame.Send();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.SetParent(MainCanvas.Scaler.Node);
        FindByTag(Tags.MatchingMenu)?.Get<MatchingMenu>().Deactivate();
        (TxtNameP1.Text, TxtNameP2.Text) = (SocialManager.GetUsername(), Versus.GetOpponentName());
        BowlsRoom.SetPlayerProperties(Inventory.Balls.Equipped, Inventory.Badges.Equipped, Profile.Level);

        bool staked = Versus.CurrStakes > 0;
        PnlStakesP1.Active = PnlStakesP2.Active = staked;
        Show(Versus.CurrStakes, staked ? 0 : Profile.GetCoinRewTotCurr());
    }

    protected override void OnEnable() => EventManager.OnGame.Listen(this, () =>
    {
        started = true;
        Close();
    });

    protected override void OnStart()
    {
        StartRoutine(Introduce());
        StartRoutine(GiveUpInTheEnd());
    }

    // A lost connection or a player who leaves ends the room, and the room takes this panel with it.
    protected override void OnDestroy()
    {
        if (started || App.IsQuitting) return;
        if (Device.Rooms.IsReady) LogWrap.Log(LogCat.Game, "Remote player left the room");
        else LogWrap.LogError("Disconnected from the server before the match could start");
        World.Current.Post(() => MatchingMenu.ShowError("ErrCon"));
    }

    static Node Side(Color color, out Label name, out Node panel, out Label stakes) => Ui.Card(Ui.Column(2,
        Ui.Value("", 20, Color.White).Embossed().Bind(out name),
        Ui.Price(Currency.Coin, 0, Color.White).Bind(out stakes).As(out panel)), color);

    /// <summary>
    /// A guest waits twice as long: the master may take all its patience to hear from it, then counts the stakes, and
    /// its start has the line still to come down. A guest that gave up on a master who had started would leave it the
    /// pot of a match that it never saw.
    /// </summary>
    IEnumerator<Wait> GiveUpInTheEnd()
    {
        yield return Wait.Seconds(Device.Rooms.IsMaster ? MatchingMenu.Patience : 2 * MatchingMenu.Patience);
        if (!started) Versus.LeaveRoom();
    }

    IEnumerator<Wait> Introduce()
    {
        yield return Wait.Seconds(Introduction);

        // The other side sends its ball and badge from its own panel. Until then it may be dead and not yet missed.
        yield return Wait.Until(() => Device.Rooms.Others.All(other => other.Properties.Count > 0));
        if (Versus.CurrStakes > 0) yield return Wait.For(AnimateAnte());
        StartGame();
    }

    IEnumerator<Wait> AnimateAnte()
    {
        yield return Wait.Seconds(0.5f);
        for (float elapsed = 0; elapsed < AnimStakesTime; elapsed += AnteInterval)
        {
            float share = elapsed / AnimStakesTime;
            Show((int)((1 - share) * Versus.CurrStakes), (int)(share * Versus.CurrPot));
            AudioWrap.PlayOneShot(AudCat.Sfx, AudCoin, Rand.Pick(Sounds.Clinks), 1);
            yield return Wait.Seconds(AnteInterval);
        }
        Show(0, Versus.CurrPot);
        yield return Wait.Seconds(1);
    }

    void Show(int stakes, int pot) => (TxtStakesP1.Text, TxtStakesP2.Text, TxtPot.Text) = ($"{stakes}", $"{stakes}", $"{pot}");
}
