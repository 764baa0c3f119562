using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>
/// A player without a plan. Half of its moves are blind: clicks, drags and keys anywhere, and whatever else can befall
/// a window. The other half go to the controls that are showing, the least tried first, so that it gets everywhere.
/// </summary>
sealed class Wanderer
{
    public static readonly (int, int)[] Shapes = [(1280, 720), (540, 960), (1280, 720), (540, 960), (700, 700), (1900, 600), (360, 800)];

    // What moves the device in table-top mode, edits a text, or is a hot key that a developer may press at any time.
    static readonly Key[] KeysToPress =
        [Key.W, Key.A, Key.D, Key.E, Key.Q, Key.Left, Key.Right, Key.Up, Key.Enter, Key.Tab, Key.Backspace, Key.N, Key.V, Key.L];

    static readonly string[] Texts = ["It is broken", "a@b.c", "<b>{0}", "مرحبا", "こんにちは 😀", new('w', 900)];

    readonly Tester player;
    readonly Dice dice;
    readonly Diary diary;
    readonly WayOut wayOut;
    readonly (int Weight, Action Make)[] moves;

    /// <summary>The seconds that it may linger after a move: none in a frenzy, and enough to read in a calm.</summary>
    float pace;

    /// <summary>The share of the moves in a match that go to playing it.</summary>
    float zeal;

    int linksFollowed;

    public Wanderer(Tester player, Dice dice, Diary diary)
    {
        (this.player, this.dice, this.diary, wayOut) = (player, dice, diary, new(player, dice, diary));
        moves =
        [
            (440, TapControl), (140, ClickAnywhere), (60, DragAnywhere), (50, Scroll), (45, PressEscape), (25, PressKey),
            (20, HoldControl), (15, Dawdle), (12, ChangeMood), (8, Resize), (8, GoAway), (5, LeaveWindow), (5, FindWayOut),
        ];
        ChangeMood();
        EventManager.OnVsResult.Subscribe(_ => diary.Count("matches"));
    }

    Vector2 Anywhere => new(dice.Range(0f, Screen.Width), dice.Range(0f, Screen.Height));

    /// <summary>From a moment to several weeks.</summary>
    public static TimeSpan Absence(Dice dice) =>
        TimeSpan.FromSeconds(dice.Range(0.5f, 1.5f) * dice.Pick([1, 20, 20, 900, 14_400, 86_400, 86_400, 1_500_000]));

    public static string NameOf(Node control) => $"{control.FindAbove<Menu>()?.GetType().Name}/{control.Name}";

    public void Move()
    {
        if (player.World.Gui.IsTyping && Chance(0.6f)) Type();
        else if (player.OpenedLinks.Count > linksFollowed) FollowLink();
        else if (MainCanvas.IsGameplay && player.CanTap("Pause") && Chance(zeal)) Bowl();
        else Weighted(moves, move => move.Weight).Make();
        if (Chance(0.7f)) player.Run(dice.Range(0, pace));
    }

    void TapControl()
    {
        if (PickControl() is not { } control)
        {
            player.Run(0.2);
            return;
        }
        int clicks = Chance(0.15f) ? 2 : 1;
        diary.Note($"{(clicks > 1 ? "double " : "")}tap {NameOf(control)}");
        Click(Sight.CentreOf(control), clicks);
    }

    /// <summary>The press stays down through the next moves, and may be let go of on a screen that has changed.</summary>
    void HoldControl()
    {
        if (PickControl() is not { } control) return;
        diary.Note($"hold {NameOf(control)}");
        player.Hold(Sight.CentreOf(control));
    }

    Node? PickControl()
    {
        if (Sight.Controls() is not [_, ..] controls) return null;

        // A list of eighty cards must not outweigh the button that leaves it, nor a short visit end at every dialog.
        var siblings = controls.CountBy(control => control.Parent!).ToDictionary();
        var chosen = Weighted(controls, control => (control.Name == "Yes" ? 0.02f : 1)
            / MathF.Sqrt(siblings[control.Parent!]) / MathF.Sqrt(1 + diary.CountOf(NameOf(control))));
        diary.Count(NameOf(chosen));
        return chosen;
    }

    void ClickAnywhere()
    {
        var (pixel, clicks) = (Anywhere, dice.Pick([1, 1, 1, 2, 3]));
        diary.Note($"click {pixel:0} {clicks} times");
        Click(pixel, clicks);
    }

    void Click(Vector2 pixel, int times)
    {
        if (Input.IsHeld(MouseButton.Left)) player.Release();
        for (int click = 0; click < times; click++)
        {
            if (click > 0) player.Step(dice.Range(0, 6));
            player.Click(pixel);
        }
    }

    void DragAnywhere()
    {
        var (button, from, to) = (Chance(0.8f) ? MouseButton.Left : dice.Pick([MouseButton.Right, MouseButton.Middle]), Anywhere, Anywhere);

        // A held pointer may leave the window.
        if (Chance(0.1f)) to = 3 * to - Screen.Size;
        diary.Note($"drag {from:0} to {to:0} with {button}");
        player.MoveTo(from);
        Input.ReportButton(button, true);
        player.MoveTo(to, dice.Range(0, 0.3f));
        Input.ReportButton(button, false);
        player.Step();
    }

    void Scroll()
    {
        var list = player.World.FindAll<ScrollView>().FindLast(view => Sight.IsShowing(view.Node));
        var (pixel, notches) = (list is null ? Anywhere : Sight.CentreOf(list.Node), dice.Range(-12, 9));
        diary.Note($"turn the wheel by {notches} at {pixel:0}");
        Input.ReportMove(pixel);
        Input.ReportWheel(new(0, notches));
        player.Step();
    }

    void PressEscape()
    {
        diary.Note("Escape");

        // It may fall into the very frame of a click.
        if (Chance(0.2f) && PickControl() is { } control)
        {
            diary.Note($"  together with a tap on {NameOf(control)}");
            Input.ReportMove(Sight.CentreOf(control));
            Input.ReportButton(MouseButton.Left, true);
            player.Step();
            Input.ReportButton(MouseButton.Left, false);
        }
        player.Back();
    }

    void PressKey()
    {
        var key = dice.Pick(KeysToPress);
        diary.Note($"press {key}");
        Input.ReportKey(key, true);
        player.Step(dice.Range(1, 20));
        Input.ReportKey(key, false);
        player.Step();
    }

    void Type()
    {
        int text = dice.Range(0, Texts.Length);
        diary.Note($"type text {text}");
        player.Type(Texts[text]);
    }

    void Bowl()
    {
        if (Input.IsHeld(MouseButton.Left))
        {
            diary.Note("let go");
            player.Release();
        }
        else if (player.CanTap("SwingThrow"))
        {
            diary.Note("swing");
            player.Click(player.PositionOf("SwingThrow"));
        }
        else if (player.IsMyTurn)
        {
            diary.Note("draw back");
            player.DrawBackAtRandom(dice);
        }
        else
        {
            player.Run(0.5);
        }
    }

    void Dawdle()
    {
        // The computer steps in only for a player who lets the search run out.
        float seconds = FindByTag(Tags.MatchingMenu) is null ? dice.Range(1f, 7) : dice.Range(5, MatchingMenu.TimeoutMax + 5);
        diary.Note($"wait {seconds:0.0} s");
        player.Run(seconds);
    }

    void ChangeMood()
    {
        (pace, zeal) = (dice.Pick([0.05f, 0.3f, 0.6f, 1.2f]), dice.Pick([0.3f, 0.8f, 0.95f]));
        int rate = dice.Pick([8, 15, 20, 20, 30, 30, 60]);
        diary.Note($"go on at {rate} frames a second");
        player.FrameTime = 1.0 / rate;
    }

    void Resize()
    {
        var (width, height) = dice.Pick(Shapes);
        diary.Note($"resize to {width}x{height}");
        Screen.Resize(width, height);
        player.Step();
    }

    void GoAway()
    {
        var time = Absence(dice);
        diary.Note($"stay away for {time:g}");
        (App.HasFocus, App.InBackground) = (false, true);
        player.Step(dice.Range(1, 30));

        // One long frame, as after the computer's sleep.
        (double usual, player.FrameTime) = (player.FrameTime, time.TotalSeconds);
        player.Step();
        player.FrameTime = usual;
        (App.HasFocus, App.InBackground) = (true, false);
        player.Step();
    }

    /// <summary>The browser mostly comes to the front, but there may be none.</summary>
    void FollowLink()
    {
        linksFollowed = player.OpenedLinks.Count;
        if (Chance(0.8f)) GoAway();
    }

    void LeaveWindow()
    {
        diary.Note("leave the window");
        Input.ReportLeave();
        App.HasFocus = false;
        player.Step(dice.Range(1, 10));
        App.HasFocus = true;
    }

    void FindWayOut() => wayOut.Find(byBack: Chance(0.5f), playOn: Chance(0.3f));

    bool Chance(float share) => dice.Value < share;

    T Weighted<T>(IReadOnlyList<T> items, Func<T, float> weight)
    {
        float left = dice.Value * items.Sum(weight);
        return items.SkipLast(1).FirstOrDefault(item => (left -= weight(item)) < 0, items[^1]);
    }
}
