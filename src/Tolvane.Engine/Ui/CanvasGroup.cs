namespace Tolvane.Engine;

/// <summary>Fades or locks a node together with everything under it.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When off, the controls below ignore the pointer. They keep their look, as a lock is usually brief.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;
}
