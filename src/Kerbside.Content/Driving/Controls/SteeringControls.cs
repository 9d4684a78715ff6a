using Kerbside.Content.Screens;
using Kerbside.Game.Play.Controls;

namespace Kerbside.Content.Driving;

/// <summary>The controls of the three steering schemes, which share one corner and the same keys.</summary>
internal static class SteeringControls
{
    private const float Width = 216f, Height = 100f, WheelSize = 160f;

    private static Key[] Left => [Key.A, Key.Left];
    private static Key[] Right => [Key.D, Key.Right];

    /// <summary>In the order of <see cref="CtrlChoose.CtrlType"/>.</summary>
    public static SceneObject[] Build(UiRect canvas, float x, float y)
    {
        UiRect Corner(string name, float height) => canvas.Group(name).At(Anchor.BottomLeft, x, y, Width, height).Inactive();

        return [Buttons(Corner("ButtonSteering", Height)), Wheel(Corner("WheelSteering", WheelSize)), Tilt(Corner("TiltSteering", Height))];
    }

    private static SceneObject Buttons(UiRect corner)
    {
        SceneObject Arrow(string name, Sprite icon, Anchor side, Key[] keys) =>
            corner.RoundButton(name, icon, Height, Theme.Glass).Silent().At(side).Pivoted().WithKeyCap(keys[0].ToString())
                .With(new KeyFinger { Keys = keys, Press = KeyPress.Hold })
                .With(new StickFinger { Side = side == Anchor.Left ? -1 : 1 }).Owner;

        return corner.With(new MobileButtonDirHandle
        {
            subButton = Arrow("SteerLeft", Icons.ChevronLeft, Anchor.Left, Left),
            addButton = Arrow("SteerRight", Icons.ChevronRight, Anchor.Right, Right),
        }).Owner;
    }

    /// <summary>The keys land by the corner, which stands still while the wheel turns.</summary>
    private static SceneObject Wheel(UiRect corner)
    {
        corner.Picture("Wheel", ControlArt.Wheel, WheelSize, WheelSize).With(new SteeringWheel { axisName = DrivingAxes.Steering })
            .TakesPointer = true;
        corner.KeyCap("A", 20f).At(Anchor.BottomLeft, 12f);
        corner.KeyCap("D", 20f).At(Anchor.BottomRight, -12f);

        // A stick turns the wheel by its rim, as far round as it leans: the whole lock either way.
        const float Rim = WheelSize * 0.35f;
        corner.With(new StickFinger
        {
            Spot = lean => new Vector2(0.5f + Rim * MathF.Sin(lean * MathF.PI) / Width, 0.5f + Rim * MathF.Cos(lean * MathF.PI) / WheelSize),
        });
        return WithKeysAtTheSides(corner, fromEdge: 0.25f);
    }

    private static SceneObject Tilt(UiRect corner)
    {
        Image pad = corner.Card("Tilt", Theme.Glass, Theme.PanelRadius);
        pad.Icon(Icons.ChevronLeft, 28f, Theme.Muted).At(Anchor.Left, 14f);
        pad.KeyCap("A", 20f).At(Anchor.BottomLeft, 18f, -11f);
        pad.Icon(Icons.ChevronRight, 28f, Theme.Muted).At(Anchor.Right, -14f);
        pad.KeyCap("D", 20f).At(Anchor.BottomRight, -18f, -11f);
        pad.With(new TiltPad { Device = pad.Picture("Device", ControlArt.Device, 100f, 52f).Transform });

        // A stick stands in for the sensor: the finger lies as far out on the pad as the stick leans, which is as far as it tilts.
        pad.With(new StickFinger { Spot = lean => new Vector2(0.5f + lean * TiltPad.FullAt / 2f, 0.5f) });
        return WithKeysAtTheSides(corner.With(new AccelerometerAxis()), fromEdge: 0.1f);
    }

    private static SceneObject WithKeysAtTheSides(UiRect corner, float fromEdge) => corner
        .With(new KeyFinger { Keys = Left, Press = KeyPress.Hold, Spot = new Vector2(fromEdge, 0.5f) })
        .With(new KeyFinger { Keys = Right, Press = KeyPress.Hold, Spot = new Vector2(1f - fromEdge, 0.5f) }).Owner;
}
