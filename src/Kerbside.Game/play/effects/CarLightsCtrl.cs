/*
 * Reads the driving axes every frame to switch three groups of lamps and to start or stop a
 * repeating beep. The lamps are set afresh each time, but the beep acts only on a change, which
 * isBackPlaying remembers from the frame before.
 */
using Kerbside.Game.Play.Controls;

namespace Kerbside.Game.Play.Effects;

/// <summary>Lamps that follow the steering and the pedals by themselves, and the reversing beep.</summary>
public sealed class CarLightsCtrl : Behaviour
{
    private const float BeepsBelow = -2f, FirstBeepAfter = 0.1f, BeepEvery = 1f;

    public SceneObject[] breakLight = [];
    public SceneObject[] rightLight = [];
    public SceneObject[] leftLight = [];
    public bool isBackPlaying;

    public static void SetLightsOn(SceneObject[] lamps, bool isOn)
    {
        foreach (SceneObject lamp in lamps)
            lamp.SetActive(isOn);
    }

    public void PlayBackSound() => Sounds.Play("CarBackSound", at: Transform);

    protected override void Frame()
    {
        float steering = VirtualAxis.Read(DrivingAxes.Steering), gas = VirtualAxis.Read(DrivingAxes.Gas);
        SetLightsOn(rightLight, steering > 0f && gas != 0f);
        SetLightsOn(leftLight, steering < 0f && gas != 0f);
        SetLightsOn(breakLight, VirtualAxis.Read(DrivingAxes.Brake) > 0f);

        // Velocity is turned into the vehicle's axes, where negative Z is backwards: with gas
        // below zero, -2.5 beeps but -1.5 does not.
        bool reversing = gas < 0f && Transform.InverseTransformDirection(Require<Body>().Velocity).Z < BeepsBelow;
        if (reversing && !isBackPlaying)
            CallRepeating(PlayBackSound, FirstBeepAfter, BeepEvery);
        else if (!reversing && isBackPlaying)
            CancelCalls(nameof(PlayBackSound));
        // Stored after the comparison, so that the repeating call is scheduled once per reversal.
        isBackPlaying = reversing;
    }
}
