namespace Kerbside.Game.UI.Hints;

/// <summary>Shows a key cap while the keys lead, and the controller's button that stands for the key while the controller does.</summary>
public sealed class InputHint : Behaviour
{
    /// <summary>The key cap's own graphics.</summary>
    public required Graphic[] keyCap;

    /// <summary>The picture of the controller's button, inactive until the controller leads; none where no button stands for the key.</summary>
    public SceneObject? button;

    /// <summary>The button is on the d-pad, which moves the focus instead while a menu has one.</summary>
    public bool onDpad;

    private bool showsButton, showsFocus;

    protected override void Frame()
    {
        bool controller = InputSystem.Current.LastUsed == InputDevice.Controller, focus = UiSystem.Current.Focus is not null;
        if (controller != showsButton || focus != showsFocus)
            Show(controller, focus);
    }

    private void Show(bool controller, bool focus)
    {
        (showsButton, showsFocus) = (controller, focus);
        foreach (Graphic graphic in keyCap)
            graphic.Enabled = !controller;
        button?.SetActive(controller && !(onDpad && focus));
    }
}
