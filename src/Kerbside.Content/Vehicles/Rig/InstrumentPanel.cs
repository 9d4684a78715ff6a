/*
 * Builds the driver's instruments as a canvas standing in the world, and hands the pieces that
 * move or change to the cockpit's fields. The dial faces are static sprites shared by every panel,
 * while needles, labels and icons are made anew on each Build. Faces and needles take their sweep
 * from the same CarMachineCtrl constants, which keeps the scale and the hand in step. This code
 * sets only the starting pose; the cockpit and CarInsideRadio hold what is needed to move things
 * later.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Play.Cockpit;

namespace Kerbside.Content.Vehicles;

/// <summary>The dials, tell-tales and radio display in front of the driver.</summary>
internal static class InstrumentPanel
{
    private const float MetresAUnit = 0.001f;
    private const float DialSize = 190f, TopKmh = 140f, TopRpm = 6000f;
    private const int EqualiserBars = 7;

    private static readonly Color Needle = Color.Hex(0xFF5A3C), Dim = Color.Hex(0x39414F);
    /// <summary>
    /// The sign is flipped because Face measures its sweep clockwise, while the needles turn
    /// anticlockwise for positive angles. Marks times step must equal the top value: 7 x 20 = 140
    /// here, and 6 x 1 thousand = 6000 below.
    /// </summary>
    private static readonly Sprite Speedometer = Face(-CarMachineCtrl.CabDegreesPerKmh * TopKmh, marks: 7, step: 20, "km/h");
    private static readonly Sprite RevCounter = Face(-CarMachineCtrl.CabDegreesPerRpm * TopRpm, marks: 6, step: 1, "x1000 rpm");

    public static void Build(SceneObject coachwork, BusDesign design, CarMachineCtrl cockpit)
    {
        SceneObject mount = coachwork.Child("Instruments", BusFixtures.Instruments(design), BusFixtures.InstrumentTilt);
        UiRect panel = UiRect.Create("Panel", mount).With(new Canvas { InWorld = true });
        // Layout is in millimetres: a panel 0.8 m wide becomes 800 units, and the scale on the
        // next line brings it back to 0.8 m.
        panel.Size = BusFixtures.InstrumentSize / MetresAUnit;
        panel.LocalScale = new Vector3(MetresAUnit);
        cockpit.drivingCapViewObjectList.Add(mount);

        cockpit.insideSpeedArrow = Dial(panel, Speedometer, -158f, CarMachineCtrl.CabDegreesPerKmh * TopKmh);
        cockpit.insideRpmArrow = Dial(panel, RevCounter, 158f, CarMachineCtrl.CabDegreesPerRpm * TopRpm);
        cockpit.dirText = panel.Label("D", TextStyle.Title with { Color = Theme.Accent }).At(0f, 6f).Sized(60f, 56f);
        cockpit.speedText = panel.Label("0km/h", TextStyle.Strong with { Size = 27f }).At(0f, -40f).Sized(130f, 34f).WithEvenDigits();
        TellTales(panel, cockpit);

        UiRect thermometer = UiRect.Create("Temperature", panel).At(-292f, -40f);
        thermometer.Box("Cold", Theme.Info, 3f).At(-17f, 52f).Sized(14f, 8f);
        thermometer.Box("Warm", Theme.Good, 3f).At(0f, 55f).Sized(14f, 8f);
        thermometer.Box("Hot", Theme.Bad, 3f).At(17f, 52f).Sized(14f, 8f);
        thermometer.Icon(Icons.Drop, 22f, Theme.Muted).At(0f, -18f);
        // The hand stands upright, under the Warm mark, when its own angle is 0.65 of WarmAngle.
        // Cold and Hot lie about 18 degrees to either side.
        cockpit.insideWaterArrow = Pointer(thermometer, length: 48f, -CarMachineCtrl.WarmAngle * 0.65f);

        UiRect radio = UiRect.Create("Radio", panel).At(292f, -40f);
        radio.Icon(Icons.Music, 22f, Theme.Muted).At(0f, -18f);
        UiRect bars = UiRect.Create("Bars", radio);
        bars.LocalScale = new Vector3(0.42f);
        cockpit.radioui = radio.Owner.Add(new CarInsideRadio { bars = [.. Enumerable.Range(0, EqualiserBars).Select(i => Bar(bars, i))] });
    }

    private static void TellTales(UiRect panel, CarMachineCtrl cockpit)
    {
        const float Row = 62f, Size = 34f;
        (cockpit.flashUiLightOnColor, cockpit.flashUiLightOffColor) = (Color.Hex(0x4BF08A), Dim);
        (cockpit.noLightUiColor, cockpit.farUiLightColor) = (Dim, Theme.Info);
        cockpit.leftFlashUiLight = panel.Icon(Icons.IndicatorLeft, Size, Dim).At(-50f, Row);
        cockpit.rightFlashUiLight = panel.Icon(Icons.IndicatorRight, Size, Dim).At(50f, Row);
        // These three icons lie on the same spot, so which one is seen is up to the cockpit.
        cockpit.noLightUi = panel.Icon(Icons.Lights, Size).At(0f, Row);
        cockpit.nearUiLight = panel.Icon(Icons.Lights, Size).At(0f, Row);
        cockpit.farUiLight = panel.Icon(Icons.Lights, Size).At(0f, Row);
    }

    private static UiRect Bar(UiRect parent, int index)
    {
        // Whole-number division gives 7 / 2 = 3, so the bars stand at -57 to 57 in steps of 19,
        // centred only for an odd count. Height starts at zero, and the bottom pivot makes a bar
        // grow upwards.
        UiRect bar = parent.Box("Bar", Color.Hex(0x35E0C8), radius: 0f).At((index - EqualiserBars / 2) * 19f, 0f).Sized(15f, 0f).UiRect;
        bar.Pivot = Anchor.Bottom.Fraction();
        return bar;
    }

    /// <summary>
    /// Half the sweep back from upright is where zero lies: a sweep of -240 puts it 120 degrees
    /// anticlockwise, and the full scale 120 clockwise.
    /// </summary>
    private static UiRect Dial(UiRect panel, Sprite face, float x, float sweep) =>
        Pointer(panel.Picture("Dial", face, DialSize, DialSize).At(x, -16f).UiRect, length: 80f, -sweep / 2f);

    /// <summary>A needle whose own angle 0 points so far anticlockwise of straight up.</summary>
    private static UiRect Pointer(UiRect dial, float length, float zero)
    {
        // The fixed offset sits on a parent, so the needle's own rotation can be overwritten with
        // value times degrees without losing it.
        UiRect needle = UiRect.Create("Needle", UiRect.Create("Zero", dial).Turned(zero));
        needle.Box("Hand", Needle, 2f).At(0f, length / 2f).Sized(5f, length);
        needle.Icon(Shapes.Circle, length / 4f, Theme.Muted);
        return needle;
    }

    private static Sprite Face(float sweep, int marks, int step, string unit) => new(DialSize, DialSize, painter =>
    {
        const float Middle = DialSize / 2f;
        painter.Arc(Middle, Middle, 91f, -90f - sweep / 2f, sweep, Color.Hex(0x35E0C8), 4f);
        // Even steps are long, numbered marks and odd ones short halves. On the speedometer, i =
        // 14 reads 140 at the right end, and i = 7 is the unnumbered 70 at the very top.
        for (int i = 0; i <= marks * 2; i++)
        {
            (float sin, float cos) = MathF.SinCos(sweep * (i / (marks * 2f) - 0.5f) * Scalar.DegToRad);
            float inner = i % 2 == 0 ? 76f : 81f;
            painter.Line(Middle + sin * inner, Middle - cos * inner, Middle + sin * 87f, Middle - cos * 87f, Color.White, 3f);
            if (i % 2 == 0)
                painter.Text($"{i / 2 * step}", Middle + sin * 61f, Middle - cos * 63f, step > 1 ? 14f : 19f, Color.White);
        }

        painter.Text(unit, Middle, Middle + 30f, 17f, Theme.Muted);
    });
}
