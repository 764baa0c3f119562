using System.Diagnostics;
using Tolvane.Game;
using Face = (System.Numerics.Vector2 At, System.Numerics.Vector3 Rgb);

namespace Tolvane.Desktop.Tests;

public class FirstRunTests
{
    static readonly WindowSize Size = new(640, 480);

    // Game time runs slow once a frame takes more than a quarter of a second.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(10);

    // Nothing here counts on timing: the mouse answers what the screen shows, and what did not take is done again.
    // Won or lost, the same screens follow.
    [Fact]
    public void A_first_run_plays_the_tutorial_by_mouse_and_arrives_at_the_main_menu_with_level_2_open()
    {
        var (ball, pulled, meter, toMenu, toLevel) = Rehearse();
        using var screen = new VirtualScreen(Size);
        using var game = new GameProcess(screen);
        game.WaitUntilRunning();

        PlayUntilLogged("Player has progressed to challenge ID 1", () =>
        {
            if (ClickIfShown(meter)) return;
            screen.Hold(ball);
            screen.MoveTo(pulled);
            screen.Release();
        });
        ClickUntilLogged("Leaving current room", toMenu);
        ClickUntilLogged("Launching challenge logical level 2 (ID 1)", toLevel);
        game.Quit();

        Tester.Play(new Launch { Scene = "Main", DataFolder = game.DataFolder }, player =>
        {
            player.WaitFor<MainMenu>();
            Assert.Equal((2, 1), (Challenge.Num, Stats.TotalGames));
        });

        void PlayUntilLogged(string text, Action move) => game.WaitUntil($"\"{text}\" in the log", () =>
        {
            if (game.HasLogged(text)) return true;
            move();
            Thread.Sleep(300);
            return false;
        }, Patience);

        void ClickUntilLogged(string text, Face[] buttons)
        {
            int turn = 0;
            PlayUntilLogged(text, () => ClickIfShown(buttons[turn++ % buttons.Length]));
        }

        bool ClickIfShown(Face button)
        {
            // Twice, since a button that is still popping in takes no clicks.
            if (!Shows(button)) return false;
            Thread.Sleep(400);
            if (Shows(button)) screen.Click(button.At);

            // A second click, sent while the game lags, would land on the next screen.
            for (var watch = Stopwatch.StartNew(); Shows(button) && watch.Elapsed < AnswerTime;) Thread.Sleep(100);
            return true;
        }

        // The margin takes in a face at rest and the lighter one under the pointer.
        bool Shows(Face face) =>
            Vector3.Distance(RgbOf(screen.Picture()[(int)face.At.X, (int)face.At.Y]), face.Rgb) < 0.13f;
    }

    /// <summary>Plays the same without a window, to learn where things are and what colour they have.</summary>
    static (Vector2 Ball, Vector2 Pulled, Face Meter, Face[] ToMenu, Face[] ToLevel) Rehearse() =>
        Tester.Ask(new Launch { Scene = "Main", Screen = (Size.Width, Size.Height) }, player =>
        {
            player.DrawBack(Shot.To(Vector3.Zero));
            var ball = Camera.Main!.WorldToScreen(player.Balls[^1].Node.Position).AsVector2();
            var pulled = Input.MousePosition;
            player.Release();
            player.Run(0.5);
            var meter = FaceOf("SwingThrow");
            player.TapMeter();
            player.PlayMatch();

            List<Face> toMenu = [], toLevel = [];
            player.TapOnToMainMenu(button => toMenu.Add(FaceOf(button)));

            // The first level-up may have opened the inventory on what is new.
            foreach (string button in (string[])["Close", "ModeChallenge"])
            {
                player.Run(1);
                if (!player.CanTap(button)) continue;
                toLevel.Add(FaceOf(button));
                player.Tap(button);
            }
            player.Run(1);
            toLevel.Add(BareSpotOf(player.WaitFor<ChallengeMenu>().Items[1].Btn.Node));

            // By chance, either offer may cover the last screen of the match.
            toMenu.Add(CloseOf(() => EventManager.FireShare(new(Reward: 1))));
            toMenu.Add(CloseOf(() => EventManager.FireShop(new([ShopItem.coin0_sale]))));
            return (ball, pulled, meter, toMenu.ToArray(), toLevel.ToArray());

            Face FaceOf(string name) => BareSpotOf(World.Current.Gui.HitTest(player.PositionOf(name))!);

            Face CloseOf(Action offer)
            {
                player.CloseMenus();
                offer();
                player.Run(1);
                return FaceOf("Close");
            }
        });

    /// <summary>Just inside a button's right end, clear of its caption and its border.</summary>
    static Face BareSpotOf(Node button)
    {
        var (rect, color) = (button.UiRect, button.FindAbove<ButtonLook>()!.Color);
        return (rect.ToScreen(new(rect.Size.X - 8, rect.Size.Y * 0.55f)), RgbOf(color.Lighter(0.14f)));
    }

    static Vector3 RgbOf(Color color) => new(color.R, color.G, color.B);
}
