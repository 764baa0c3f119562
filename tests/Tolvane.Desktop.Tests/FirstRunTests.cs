using System.Diagnostics;
using Tolvane.Game;
using Face = (string Name, System.Numerics.Vector2 At, System.Numerics.Vector3 Rgb);

namespace Tolvane.Desktop.Tests;

public class FirstRunTests
{
    static readonly WindowSize Size = new(640, 480);

    // Game time runs slow once a frame takes more than a quarter of a second.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(10);

    // Between two screens of the way on, however slow the frames; past it the screen is one that was not rehearsed.
    static readonly TimeSpan Lost = TimeSpan.FromMinutes(5);

    const string Purchase = "Purchasing product";

    // Nothing here counts on timing: the mouse answers what the screen shows, and what did not take is done again.
    // Won or lost, the same screens follow.
    [Fact]
    public void A_first_run_plays_the_tutorial_by_mouse_and_arrives_at_the_main_menu_with_level_2_open()
    {
        var (ball, pulled, meter, offers, toMenu, toLevel) = Rehearse();
        using var screen = new VirtualScreen(Size);
        using var game = new GameProcess(screen);
        game.WaitUntilRunning();
        string clicked = "nothing yet";

        PlayUntilLogged("Player has progressed to challenge ID 1", () =>
        {
            if (ClickIfShown(meter)) return;
            screen.Hold(ball);
            screen.MoveTo(pulled);
            screen.Release();
        });
        ClickUntilLogged("Leaving current room", toMenu, offers);
        ClickUntilLogged("Launching challenge logical level 2 (ID 1)", toLevel, []);
        game.Quit();

        Tester.Play(new Launch { Scene = "Main", DataFolder = game.DataFolder }, player =>
        {
            player.WaitFor<MainMenu>();
            Assert.Equal((2, 1), (Challenge.Num, Stats.TotalGames));
        });

        void PlayUntilLogged(string text, Action move) => game.WaitUntil($"\"{text}\" in the log", () =>
        {
            if (game.HasLogged(Purchase)) Fail($"A click that was meant for {clicked} bought a product.");
            if (game.HasLogged(text)) return true;
            move();
            Thread.Sleep(300);
            return false;
        }, Patience);

        // An offer that comes by chance covers the screen under it, where a button's spot may then fall on one of its
        // own, so whatever closes an offer goes first.
        void ClickUntilLogged(string text, Face[] buttons, Face[] interruptions)
        {
            int turn = 0;
            var unseen = Stopwatch.StartNew();
            PlayUntilLogged(text, () =>
            {
                if (interruptions.Any(ClickIfShown) || buttons.Any(Shows)) unseen.Restart();
                else if (unseen.Elapsed > Lost)
                    Fail($"For {Lost.TotalMinutes} minutes on the way to \"{text}\" the screen showed none of "
                        + string.Join(", ", buttons.Concat(interruptions).Select(face => face.Name)) + ".");
                ClickIfShown(buttons[turn++ % buttons.Length]);
            });
        }

        bool ClickIfShown(Face button)
        {
            // Twice, since a button that is still popping in takes no clicks. An offer may have come in meanwhile with
            // a button of its own on the spot, and then its way out goes first.
            if (!Shows(button)) return false;
            Thread.Sleep(400);
            if (Shows(button) && (offers.Contains(button) || !offers.Any(Shows)))
            {
                screen.Click(button.At);
                clicked = button.Name;
            }

            // A second click, sent while the game lags, would land on the next screen.
            for (var watch = Stopwatch.StartNew(); Shows(button) && watch.Elapsed < AnswerTime;) Thread.Sleep(100);
            return true;
        }

        // The margin takes in a face at rest and the lighter one under the pointer.
        bool Shows(Face face) =>
            Vector3.Distance(RgbOf(screen.Picture()[(int)face.At.X, (int)face.At.Y]), face.Rgb) < 0.13f;

        void Fail(string message)
        {
            string path = Path.Combine(AppContext.BaseDirectory, "first run.png");
            File.WriteAllBytes(path, screen.Picture().ToPng());
            Assert.Fail($"{message} See {path}");
        }
    }

    /// <summary>Plays the same without a window, to learn where things are and what colour they have.</summary>
    /// <returns>Among them the ways out of what may open by chance on the last screen of the match.</returns>
    static (Vector2 Ball, Vector2 Pulled, Face Meter, Face[] Offers, Face[] ToMenu, Face[] ToLevel) Rehearse() =>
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
            toLevel.Add(BareSpotOf("level 2", player.WaitFor<ChallengeMenu>().Items[1].Btn.Node));

            // The level is the one that the first run has reached, so these are the products that it can be offered.
            List<Face> offers = [CloseOf("the share offer", () => EventManager.FireShare(new(Reward: 1)))];
            foreach (var item in Offer.Candidates())
                offers.Add(CloseOf($"the offer of {item}", () => EventManager.FireShop(new([item]))));
            return (ball, pulled, meter, offers.ToArray(), toMenu.ToArray(), toLevel.ToArray());

            Face FaceOf(string name) => BareSpotOf(name, World.Current.Gui.HitTest(player.PositionOf(name))!);

            Face CloseOf(string offerName, Action offer)
            {
                player.CloseMenus();
                offer();
                player.Run(1);
                return FaceOf("Close") with { Name = $"Close on {offerName}" };
            }
        });

    /// <summary>Just inside a button's right end, clear of its caption and its border.</summary>
    static Face BareSpotOf(string name, Node button)
    {
        var (rect, color) = (button.UiRect, button.FindAbove<ButtonLook>()!.Color);
        return (name, rect.ToScreen(new(rect.Size.X - 8, rect.Size.Y * 0.55f)), RgbOf(color.Lighter(0.14f)));
    }

    static Vector3 RgbOf(Color color) => new(color.R, color.G, color.B);
}
