namespace Tolvane.Game;

/// <summary>A tray of buttons that shoots up from another button, and folds away again. It starts closed.</summary>
public sealed class Fanout : Component
{
    // With no height it is out of the pointer's reach as well as out of sight.
    static readonly Vector3 Folded = new(0.6f, 0, 1);

    public Control[] Selectables { get; private set; } = [];
    public TweenCollection Twn { get; private set; } = null!;
    public bool IsTweening { get; private set; }
    public bool IsVisible { get; private set; }

    public static Node Build(string name, IEnumerable<Node> buttons) =>
        new Node(name,
            new Box(Palette.Glass, 24),
            new TweenCollection
            {
                InInit = TweenInit.Scripted,
                InScale = new(Folded, Vector3.One, 0.22f, Curve.Overshoot),
                OutScale = new(Vector3.One, Folded, 0.12f, Curve.EaseIn),
            },
            new Fanout())
        .With([.. buttons]).Column(5).Pad(6).Pivot(Spot.Bottom);

    public void Toggle() => StartRoutine(ToggleFanout());

    /// <summary>Closes it if it is open, and leaves it be otherwise.</summary>
    public void Fold()
    {
        if (IsVisible) Toggle();
    }

    public void SetInteractables(bool on)
    {
        foreach (var control in Selectables) control.Interactable = on;
    }

    protected override void OnCreate() =>
        (Twn, Selectables) = (Node.Get<TweenCollection>(), [.. Node.FindAllBelow<Control>()]);

    IEnumerator<Wait> ToggleFanout()
    {
        if (IsTweening) yield break;
        IsTweening = true;
        if (IsVisible) Twn.RunTweenOuts();
        else Twn.RunTweenIns();
        yield return Wait.Seconds(IsVisible ? Twn.GetMaxOutTime() : Twn.GetMaxInTime());
        (IsVisible, IsTweening) = (!IsVisible, false);
    }
}
