namespace Tolvane.Engine;

public sealed class Button(Action? clicked = null) : Control, IClickReceiver
{
    public event Action? Clicked = clicked;

    /// <summary>Acts as the player's click would: not at all while the button is hidden, disabled or locked.</summary>
    /// <returns>Whether it acted.</returns>
    public bool Click()
    {
        if (!IsRunning || !IsInteractable) return false;
        Invoke();
        return true;
    }

    /// <summary>Raises <see cref="Clicked"/> whatever state the button is in.</summary>
    public void Invoke() => Clicked?.Invoke();

    void IClickReceiver.OnClick(PointerEvent pointer) => Click();
}
