using System.Runtime.InteropServices;
using Raylib_cs;
using Pad = Raylib_cs.GamepadButton;

namespace Kerbside.Desktop;

/// <summary>Passes the first game controller that is plugged in on to the running game, and follows it being plugged and unplugged.</summary>
internal sealed class ControllerInput
{
    /// <summary>As many as the window's library tells apart.</summary>
    private const int Slots = 4;

    private static readonly (Pad Physical, ControllerButton Button)[] ButtonMap =
    [
        (Pad.RightFaceDown, ControllerButton.A), (Pad.RightFaceRight, ControllerButton.B),
        (Pad.RightFaceLeft, ControllerButton.X), (Pad.RightFaceUp, ControllerButton.Y),
        (Pad.LeftTrigger1, ControllerButton.LeftBumper), (Pad.RightTrigger1, ControllerButton.RightBumper),
        (Pad.MiddleLeft, ControllerButton.Back), (Pad.MiddleRight, ControllerButton.Start),
        (Pad.LeftThumb, ControllerButton.LeftStick), (Pad.RightThumb, ControllerButton.RightStick),
        (Pad.LeftFaceUp, ControllerButton.Up), (Pad.LeftFaceDown, ControllerButton.Down),
        (Pad.LeftFaceLeft, ControllerButton.Left), (Pad.LeftFaceRight, ControllerButton.Right),
    ];

    private int slot = -1;

    public void Deliver(Controller controller)
    {
        if (slot >= 0 && !Raylib.IsGamepadAvailable(slot))
        {
            // Reported for a frame on its own, so that the game sees it go even when another one is plugged in.
            slot = -1;
            controller.Disconnect();
            return;
        }

        if (slot < 0 && !Pick(controller))
            return;

        foreach ((Pad physical, ControllerButton button) in ButtonMap)
            controller.Set(button, Raylib.IsGamepadButtonDown(slot, physical));
        controller.Lean(Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftX));
        controller.Pull(Pull(GamepadAxis.LeftTrigger, Pad.LeftTrigger2), Pull(GamepadAxis.RightTrigger, Pad.RightTrigger2));
    }

    private bool Pick(Controller controller)
    {
        for (int candidate = 0; candidate < Slots; candidate++)
        {
            if (!Raylib.IsGamepadAvailable(candidate))
                continue;

            slot = candidate;
            controller.Connect(NameOf(slot));
            return true;
        }

        return false;
    }

    private static unsafe string NameOf(int slot) => Marshal.PtrToStringUTF8((nint)Raylib.GetGamepadName(slot)) ?? "";

    /// <summary>A trigger's axis runs from −1 at rest to 1 pulled; some controllers report only its button.</summary>
    private float Pull(GamepadAxis axis, Pad button) =>
        Raylib.IsGamepadButtonDown(slot, button) ? 1f : (Raylib.GetGamepadAxisMovement(slot, axis) + 1f) / 2f;
}
