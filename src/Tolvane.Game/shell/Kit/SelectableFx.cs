namespace Tolvane.Game;

/// <summary>What a control gives back to a press: its content dips, and letting go clicks.</summary>
public sealed class SelectableFx : UiComponent, IPressReceiver, IHoverReceiver
{
    public const float ShiftPct = -0.05f;

    public UiRect? TfmIcon { get; init; }
    public Control Selector { get; private set; } = null!;
    public bool IsDown { get; private set; }

    /// <summary>Made at the first click, since most controls of a long list never get one.</summary>
    public SoundSource AudSrc => field ??= Node.Add(AudioBank.UiSource());

    public void OnPress(PointerEvent pointer)
    {
        if (Selector.IsInteractable) ShiftIcon(IsDown = true);
    }

    public void OnRelease(PointerEvent pointer)
    {
        bool accepted = IsDown;
        ShiftIcon(IsDown = false);
        if (accepted && pointer.IsOver(Node)) PlaySfx(down: false);
    }

    public void OnEnter(PointerEvent pointer) => ShiftIcon(IsDown);

    public void OnExit(PointerEvent pointer) => ShiftIcon(false);

    public void ShiftIcon(bool down) => TfmIcon?.Offset = new Vector2(0, down ? TfmIcon.Size.Y * ShiftPct : 0);

    public void PlaySfx(bool down) => AudioWrap.Play(AudCat.Sfx, AudSrc, down ? AudioBank.Get.ButtonDown : AudioBank.Get.ButtonUp);

    protected override void OnCreate() => Selector = Node.Get<Control>();
}
