using Kerbside.Content.Driving;
using Kerbside.Game.Play;

namespace Kerbside.Dev.Driving;

/// <summary>
/// The autopilot's fingers. Apart from a click in a panel, these keys are all that it does to the game; given a controller, it
/// presses that controller's buttons, pulls its triggers and leans its stick instead.
/// </summary>
public sealed class Keyboard(Controller? controller = null)
{
    /// <summary>Frames between two taps of one key, in which the game shows what the first did.</summary>
    private const int TapInterval = 15;

    /// <summary>Half of what the steering controls move in a frame.</summary>
    private const float SteeringStep = 0.025f;

    private readonly Dictionary<Key, int> tappedAt = [];

    public void Tap(Key key)
    {
        if (Clock.FrameCount - tappedAt.GetValueOrDefault(key, -TapInterval) < TapInterval)
            return;

        tappedAt[key] = Clock.FrameCount;
        Hold(key, true);
        Hold(key, false);
    }

    /// <summary>A wanted steering that the controller's stick gives as it stands, past its dead zone.</summary>
    private static float LeanFor(float wanted) =>
        wanted == 0f ? 0f : MathF.CopySign(Controller.DeadZone + Math.Min(MathF.Abs(wanted), 1f) * (1f - Controller.DeadZone), wanted);

    /// <summary>Feathers the steering keys to keep the control at a share of its lock, positive to the right.</summary>
    public void Steer(float wanted)
    {
        float now = VirtualAxis.Read(DrivingAxes.Steering);
        bool right = wanted >= 1f || (wanted > SteeringStep && now < wanted), left = wanted <= -1f || (wanted < -SteeringStep && now > wanted);

        // A stick on the wheel or the tilt pad is as analogue as the steering; on the buttons it is a key like the others.
        if (controller is not null)
        {
            controller.Lean(SceneGraph.Find<MobileButtonDirHandle>() is null ? LeanFor(wanted) : right ? 1f : left ? -1f : 0f);
            return;
        }

        Hold(Key.D, right);
        Hold(Key.A, left);
    }

    public void Pedals(bool onwards = false, bool backwards = false, bool brake = false)
    {
        controller?.Pull(backwards ? 1f : 0f, onwards ? 1f : 0f);
        if (controller is null)
        {
            Hold(Key.W, onwards);
            Hold(Key.S, backwards);
        }

        Hold(Key.Space, brake);
    }

    public void LetGo()
    {
        Steer(0f);
        Pedals();
    }

    private void Hold(Key key, bool down)
    {
        if (controller is null)
            InputSystem.Current[key].Set(down);
        else if (InputSystem.Current.ButtonFor(key) is { } button)
            controller.Set(button, down);
    }
}
