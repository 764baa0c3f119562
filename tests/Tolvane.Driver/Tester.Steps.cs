namespace Tolvane.Testing;

// Things on the screen go by a name: a node's name, a label's text, or a key or English text of the string table,
// which stands for its translation. So the same steps serve in every language. Of many alike, such as
// the "Buy" in each row of a list, 'within' picks the one below a node of that name.
public sealed partial class Tester
{
    /// <summary>Seconds of game time that a step waits for its target, as for a menu that is still opening.</summary>
    public double Patience { get; set; } = 10;

    /// <summary>Whether a node of this name is showing, or a label with these words in it, even behind a dialog.</summary>
    public bool Sees(string name) => Sight.Mentioning(name).Any(Sight.IsShowing);

    /// <summary>Whether a tap would reach it at this moment, without scrolling.</summary>
    public bool CanTap(string name, string? within = null) => Sight.Called(name, within).Any(node => Sight.Obstacle(node) is null);

    public bool CanTap(Node node) => Sight.Obstacle(node) is null;

    /// <summary>Waits until the player <see cref="Sees"/> it.</summary>
    public void WaitFor(string name) => Await(() => Sees(name) ? null : $"\"{name}\" is not showing");

    public void WaitUntilGone(string name) => Await(() => Sees(name) ? $"\"{name}\" is still showing" : null);

    /// <summary>Waits for a running component, such as a menu, and returns the last one in the hierarchy.</summary>
    public T WaitFor<T>() where T : class
    {
        Await(() => World.FindAll<T>().Count > 0 ? null : $"There is no {typeof(T).Name}");
        return World.FindAll<T>()[^1];
    }

    /// <summary>The words of the labels that are showing in or below a named node.</summary>
    public string TextOf(string name, string? within = null) => string.Join(' ', Sight.Texts(Showing(name, within).Tree()));

    /// <summary>The pixel at the middle of something that is showing.</summary>
    public Vector2 PositionOf(string name, string? within = null) => Sight.CentreOf(Showing(name, within));

    /// <summary>Scrolls to it, waits until it is still, enabled and uncovered, and clicks it.</summary>
    public void Tap(string name, string? within = null) =>
        Click(Sight.CentreOf(Reach(Quoted(name, within), () => Sight.Called(name, within))));

    public void Tap(Node node) => Click(Sight.CentreOf(Reach(Quoted(node.Name, null), () => node.IsRunning ? [node] : [])));

    /// <summary>Scrolls the lists around something until it is in view.</summary>
    public void ScrollTo(string name)
    {
        Await(() => Sight.Called(name).Any() ? null : $"There is no \"{name}\"");
        Reveal(Sight.Called(name).Last());
        Step();
    }

    public void Back() => Press(Key.Escape);

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        Input.ReportText(text);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        Hold(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Drags from the middle of something by so many pixels; y is up.</summary>
    public void Drag(string name, Vector2 by, double seconds = 0.3)
    {
        var from = PositionOf(name);
        Drag(from, from + by, seconds);
    }

    /// <summary>Moves the pointer in a straight line, held or not.</summary>
    public void MoveTo(Vector2 position, double seconds = 0)
    {
        var from = Input.MousePosition;
        int frames = Math.Max((int)Math.Round(seconds / FrameTime), 1);
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.ReportMove(Vector2.Lerp(from, position, (float)frame / frames));
            Step();
        }
    }

    /// <summary>Turns the wheel over something; positive is away from the player.</summary>
    public void TurnWheel(string name, float notches)
    {
        Input.ReportMove(PositionOf(name));
        Input.ReportWheel(new(0, notches));
        Step();
    }

    static void Reveal(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent) above.Find<ScrollView>()?.ScrollIntoView(node);
    }

    static string Quoted(string name, string? within) => within is null ? $"\"{name}\"" : $"\"{name}\" in \"{within}\"";

    Node Showing(string name, string? within)
    {
        Node? Find() => Sight.Called(name, within).LastOrDefault(Sight.IsShowing);
        Await(() => Find() is null ? $"{Quoted(name, within)} is not showing" : null);
        return Find()!;
    }

    Node Reach(string what, Func<IEnumerable<Node>> candidates)
    {
        Node? target = null;
        Await(() =>
        {
            // A button goes before a title that reads the same, and the later of two equals lies in front.
            var ranked = candidates().Reverse().OrderBy(Sight.DistanceToControl).ToList();
            if (ranked.Count == 0) return $"There is no {what} to tap";

            target = ranked.Find(node => Sight.Obstacle(node) is null);
            if (target is not null) return HoldsStill(target) ? null : $"{what} does not hold still";
            Reveal(ranked[0]);
            return $"{what} cannot be tapped: {Sight.Obstacle(ranked[0]) ?? "it keeps leaving the view"}";
        });
        return target!;
    }

    /// <summary>Takes a frame to tell. A button may bob, as long as it does not leave the pointer in mid-click.</summary>
    bool HoldsStill(Node node)
    {
        var before = Sight.CentreOf(node);
        Step();
        return node.IsRunning && Sight.Obstacle(node) is null && Vector2.Distance(before, Sight.CentreOf(node)) < 2;
    }

    /// <summary>Steps until there is no complaint left, and fails with the last one.</summary>
    void Await(Func<string?> complaint)
    {
        for (double end = Time.Uptime + Patience; complaint() is { } problem; Step())
            if (Time.Uptime > end) Assert.Fail($"{problem}. Waited {Patience} s.\n{Sight.Describe()}");
    }
}
