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

    /// <summary>From 0 at the bottom to 1 at the top. Setting it scrolls the view.</summary>
    public float Value
    {
        get => value;
        set
        {
            if (float.IsNaN(value)) return;
            this.value = Maths.Clamp01(value);
            View?.ScrollTo(1 - this.value);
            MoveThumb();
        }
    }

    internal ScrollView? View { get; set; }

    bool IDragReceiver.DragsAtOnce => true;

    float TrackLength => MathF.Max((UiRect.Size - UiRect.Padding.Total).Y, 1);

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

    float Along(PointerEvent pointer) => (UiRect.FromScreen(pointer.Position).Y - UiRect.Padding.Bottom) / TrackLength;

    void MoveThumb()
    {
        if (!IsAttached) return;
        Thumb.UiRect.AnchorMin = new(0, ThumbStart);
        Thumb.UiRect.AnchorMax = new(1, ThumbStart + ThumbShare);
    }
}
