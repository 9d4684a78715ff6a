using Kerbside.Content.Driving;
using Kerbside.Game.Play;

namespace Kerbside.Dev.Driving;

/// <summary>The autopilot's fingers. Apart from a click in a panel, these keys are all that it does to the game.</summary>
public sealed class Keyboard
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

    /// <summary>Feathers the steering keys to keep the control at a share of its lock, positive to the right.</summary>
    public void Steer(float wanted)
    {
        float now = VirtualAxis.Read(DrivingAxes.Steering);
        Hold(Key.D, wanted >= 1f || (wanted > SteeringStep && now < wanted));
        Hold(Key.A, wanted <= -1f || (wanted < -SteeringStep && now > wanted));
    }

    public void Pedals(bool onwards = false, bool backwards = false, bool brake = false)
    {
        Hold(Key.W, onwards);
        Hold(Key.S, backwards);
        Hold(Key.Space, brake);
    }

    public void LetGo()
    {
        Steer(0f);
        Pedals();
    }

    private static void Hold(Key key, bool down) => InputSystem.Current[key].Set(down);
}
