using Kerbside.Content.Driving;
using Kerbside.Game.Play.Controls;

namespace Kerbside.Dev.Driving;

/// <summary>
/// The autopilot's fingers. Apart from a click in a panel, these keys are all that it does to the game; given a controller, it
/// presses that controller's buttons, pulls its triggers and leans its stick instead. With a newcomer's hands every press comes a
/// reaction late, and the steering is theirs.
/// </summary>
public sealed class Keyboard(Newcomer? hands = null, Controller? controller = null)
{
    /// <summary>Frames between two taps of one key, in which the game shows what the first did.</summary>
    private const int TapInterval = 15;

    /// <summary>Half of what the steering controls move in a frame.</summary>
    private const float SteeringStep = 0.025f;

    private readonly Dictionary<Key, int> tappedAt = [];
    private readonly Queue<(float Due, Intent Intent)> late = [];
    private float steering;
    private (bool Right, bool Left, float Since) steeringKeys;

    public void Tap(Key key)
    {
        if (Clock.FrameCount - tappedAt.GetValueOrDefault(key, -TapInterval) < TapInterval)
            return;

        tappedAt[key] = Clock.FrameCount;
        Act(new Intent(Tapped: key));
    }

    /// <summary>Feathers the steering keys to keep the control at a share of its lock, positive to the right.</summary>
    public void Steer(float wanted) => Act(new Intent(Steering: hands?.Steering(wanted, Clock.RealTime) ?? wanted));

    public void Pedals(bool onwards = false, bool backwards = false, bool brake = false) =>
        Act(new Intent(Pedals: (onwards, backwards, brake)));

    public void LetGo()
    {
        Steer(0f);
        Pedals();
    }

    /// <summary>Once a frame: does what a newcomer's hands have only now got round to, and keeps their steering where they meant it.</summary>
    public void Frame()
    {
        if (hands is null)
            return;

        while (late.TryPeek(out (float Due, Intent Intent) next) && next.Due <= Clock.RealTime)
            Do(late.Dequeue().Intent);
        Feather(steering);
    }

    /// <summary>A wanted steering that the controller's stick gives as it stands, past its dead zone.</summary>
    private static float LeanFor(float wanted) =>
        wanted == 0f ? 0f : MathF.CopySign(Controller.DeadZone + Math.Min(MathF.Abs(wanted), 1f) * (1f - Controller.DeadZone), wanted);

    private void Hold(Key key, bool down)
    {
        if (controller is null)
            InputSystem.Current[key].Set(down);
        else if (InputSystem.Current.ButtonFor(key) is { } button)
            controller.Set(button, down);
    }

    private void Act(Intent intent)
    {
        if (hands is null)
            Do(intent);
        else
            late.Enqueue((Clock.RealTime + hands.Reaction, intent));
    }

    private void Do(Intent intent)
    {
        if (intent.Tapped is { } key)
        {
            Hold(key, true);
            Hold(key, false);
        }

        if (intent.Pedals is var (onwards, backwards, brake))
        {
            controller?.Pull(backwards ? 1f : 0f, onwards ? 1f : 0f);
            if (controller is null)
            {
                Hold(Key.W, onwards);
                Hold(Key.S, backwards);
            }

            Hold(Key.Space, brake);
        }

        if (intent.Steering is { } wanted)
        {
            steering = wanted;
            if (hands is null)
                Feather(wanted);
        }
    }

    /// <summary>A newcomer's finger stays on a key, or off it, for a while at a time.</summary>
    private void Feather(float wanted)
    {
        float now = VirtualAxis.Read(DrivingAxes.Steering);
        bool right = wanted >= 1f || (wanted > SteeringStep && now < wanted), left = wanted <= -1f || (wanted < -SteeringStep && now > wanted);
        if (hands is not null && (right, left) != (steeringKeys.Right, steeringKeys.Left))
        {
            if (Clock.RealTime - steeringKeys.Since < hands.Dwell)
                (right, left) = (steeringKeys.Right, steeringKeys.Left);
            else
                steeringKeys = (right, left, Clock.RealTime);
        }

        // A stick on the wheel or the tilt pad is as analogue as the steering; on the buttons it is a key like the others.
        if (controller is not null)
        {
            controller.Lean(SceneGraph.Find<MobileButtonDirHandle>() is null ? LeanFor(wanted) : right ? 1f : left ? -1f : 0f);
            return;
        }

        Hold(Key.D, right);
        Hold(Key.A, left);
    }

    /// <summary>What a finger is asked to do: any of a tap, the pedals and the steering.</summary>
    private readonly record struct Intent(Key? Tapped = null, (bool, bool, bool)? Pedals = null, float? Steering = null);
}
