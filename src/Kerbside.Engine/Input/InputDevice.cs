namespace Kerbside.Engine.Input;

/// <summary>What the player worked the game with.</summary>
public enum InputDevice
{
    /// <summary>The keys or the mouse.</summary>
    Keyboard,

    Controller,
}
