/*
 * Builds the canvas of on-screen driving controls and gives its live parts to one TruckUi
 * component. Build takes the steering, the pedals and the dial from their own builders, then adds
 * the switches and knobs through two local functions that both end in SwitchButton. Register
 * stores only a factory, so no canvas is made until the template is asked for.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Controls;

namespace Kerbside.Content.Driving;

/// <summary>The on-screen controls: steering in the lower left, pedals and dial in the lower right, and the road clear between.</summary>
public static class DrivingControls
{
    /// <summary>Under the level's own canvas, whose panels must cover the controls to stop their keys.</summary>
    private const int SortingOrder = -1;

    /// <summary>
    /// The pitch is 52 + 12 = 64, which leaves 12 units between neighbouring buttons.
    /// </summary>
    private const float SwitchRow = 208f, SwitchPitch = ControlArt.SwitchSize + 12f, Floor = 34f;

    public static void Register(ContentLibrary library) => library.AddTemplate(TruckUi.TemplatePath, () => Build().Owner);

    public static TruckUi Build()
    {
        UiRect canvas = Ui.Canvas(TruckUi.TemplatePath, SortingOrder);
        canvas.With(new CarControlUI { contrls = SteeringControls.Build(canvas, Theme.Margin, Floor) });
        DpadAxis gas = Pedals.Build(canvas, -Theme.Margin, Floor);
        SpeedDial dial = SpeedDial.Build(canvas, -Theme.Margin - Pedals.Width - Theme.Gap, Theme.Margin - 4f);

        TwoStateButton Switch(string name, Key key, Anchor side, int place, Sprite icon, params Color[] lit)
        {
            // Places count inwards from the screen edge on either side, so the sign flips on the
            // right: place 2 lies 14 + 128 = 142 units beyond the margin, and place 0 is the
            // outermost.
            float x = (Theme.Margin + 14f + place * SwitchPitch) * (side == Anchor.BottomLeft ? 1f : -1f);
            return SwitchButton(canvas, name, icon, lit).At(side, x, SwitchRow).Pivoted().OnKey(key).WithKeyCap(key.ToString());
        }

        // Unlike a switch, a knob has no key. Places 0 and 1 land at 268 and 332.
        TwoStateButton Knob(string name, int place, Sprite icon, Color lit) =>
            SwitchButton(canvas, name, icon, lit).At(Anchor.BottomLeft, 268f + place * SwitchPitch, Floor).Pivoted();

        // Built ahead of the others because two fields need it: the button itself and the caption
        // hung under it.
        TwoStateButton radio = Knob("Radio", 1, Icons.Music, Theme.Info);
        return canvas.Owner.Add(new TruckUi
        {
            leftFlashButton = Switch("LeftIndicator", Key.Q, Anchor.BottomLeft, 0, Icons.IndicatorLeft, Theme.AccentDeep),
            twoFlashButton = Switch("Hazards", Key.Z, Anchor.BottomLeft, 1, Icons.Hazard, Theme.Bad),
            rightFlashButton = Switch("RightIndicator", Key.E, Anchor.BottomLeft, 2, Icons.IndicatorRight, Theme.AccentDeep),
            carLightButton = Switch("Lights", Key.L, Anchor.BottomRight, 2, Icons.Lights, Theme.Good, Theme.Info),
            wiperButton = Switch("Wipers", Key.V, Anchor.BottomRight, 1, Icons.Wipers, Theme.Info),
            trumpetButton = Switch("Horn", Key.H, Anchor.BottomRight, 0, Icons.Horn).Require<Button>().Silent(),
            engineButton = Knob("Engine", 0, Icons.Power, Theme.Good),
            audioButton = radio,
            audioMusicText = radio.Label("", TextStyle.Caption with { Size = 12f, Color = Theme.Text }).Shadowed()
                .At(Anchor.Bottom, 0f, -22f, 150f, 18f).Inactive(),
            carRunDir = gas,
            speedArrow = dial.Speed,
            rpmArrow = dial.Revs,
            waterArrow = dial.Temperature,
            speedText = dial.Reading,
            dirText = dial.Gear,
        });
    }

    private static TwoStateButton SwitchButton(UiRect canvas, string name, Sprite icon, params Color[] lit)
    {
        // Face 0 is the unlit one, and the lit colours follow in the order given: the lights get
        // three faces, the horn only one.
        Sprite[] faces = [.. lit.Prepend(Theme.Glass).Select(color => ControlArt.Switch(icon, color))];
        return canvas.Picture(name, faces[0], ControlArt.SwitchSize, ControlArt.SwitchSize).AsButton().Owner
            .Add(new TwoStateButton { icons = faces });
    }
}
