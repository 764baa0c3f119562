namespace Tolvane.Engine;

/// <summary>Shows and sets how far a <see cref="ScrollView"/> has scrolled. It hides while everything is in view.</summary>
public sealed class Scrollbar : Control, IDragReceiver
{
    const float ShortestThumb = 36;

    float value = 1;
    float visibleShare = 1;
    float grip;
    CanvasGroup? fade;

    /// <summary>A child that is stretched over the part of the bar that stands for what is in view.</summary>
    public required Node Thumb { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>From 0 at the bottom or left to 1 at the top or right. Setting it scrolls the view.</summary>
    public float Value
    {
        get => value;
        set
        {
            if (float.IsNaN(value)) return;
            this.value = Maths.Clamp01(value);
            View?.ScrollAxisTo(Axis, this.value);
            MoveThumb();
        }
    }

    internal ScrollView? View { get; set; }

    bool IDragReceiver.DragsAtOnce => true;

    int Axis => IsHorizontal ? 0 : 1;

    float TrackLength => MathF.Max((UiRect.Size - UiRect.Padding.Total)[Axis], 1);

    float ThumbShare => Maths.Clamp01(MathF.Max(visibleShare, ShortestThumb / TrackLength));

    float ThumbStart => value * (1 - ThumbShare);

    bool IDragReceiver.OnDragStart(PointerEvent pointer)
    {
        if (!IsInteractable) return false;

        // The thumb stays where it was taken; a press beside it takes it by the middle.
        grip = Along(pointer) - ThumbStart;
        if (grip < 0 || grip > ThumbShare) grip = ThumbShare / 2;
        Follow(pointer);
        return true;
    }

    void IDragReceiver.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnCreate() => fade = Node.Find<CanvasGroup>() ?? Node.Add<CanvasGroup>();

    protected override void OnResize() => MoveThumb();

    internal void Show(float position, float share)
    {
        (value, visibleShare) = (position, share);
        MoveThumb();

        // Faded, not deactivated: the bar keeps its room, and what else is on its node goes on running.
        fade?.BlocksPointer = share < 1;
        fade?.Alpha = share < 1 ? 1 : 0;
    }

    void Follow(PointerEvent pointer)
    {
        if (ThumbShare < 1) Value = (Along(pointer) - grip) / (1 - ThumbShare);
    }

    float Along(PointerEvent pointer)
    {
        var trackStart = new Vector2(UiRect.Padding.Left, UiRect.Padding.Bottom);
        return (UiRect.FromScreen(pointer.Position) - trackStart)[Axis] / TrackLength;
    }

    void MoveThumb()
    {
        if (!IsAttached) return;
        var (min, max) = (Vector2.Zero, Vector2.One);
        (min[Axis], max[Axis]) = (ThumbStart, ThumbStart + ThumbShare);
        (Thumb.UiRect.AnchorMin, Thumb.UiRect.AnchorMax) = (min, max);
    }
}
