/*
 * Builds the load gauge and the star counter of the widgets scene. A slider passes its load to one
 * ImageSlot, which holds the dial, the needle, both bars, the label and the warning icon. The star
 * counter keeps its number in its label, which the two buttons rewrite.
 */
using Kerbside.Game.Core.Modes;
using Kerbside.Game.UI.Gauges;

namespace Kerbside.Content.Screens;

public static partial class WidgetsScene
{
    private const float TankSize = 40f, StartingLoad = 24f;

    private static void AddGauges(UiRect room)
    {
        const float NeedleSwing = 125f;
        Image dial = room.Picture("Dial", Shapes.Ring, 104f, 104f).At(Anchor.TopLeft);
        // The pivot is at the foot, so a rotation swings the tip around the dial instead of
        // spinning the needle about its middle.
        Image needle = dial.Box("Needle", Theme.Text, Theme.Pill).At(Anchor.Center, 0f, 17f, 6f, 38f).Pivoted(Anchor.Bottom);
        dial.Picture("Hub", Shapes.Circle, 16f, 16f);
        Image jumping = room.Bar("Load", Anchor.TopRight, 0f, -62f, 232f, 20f, Theme.Slate);
        Image gliding = jumping.Box("Gliding", Theme.Accent, Theme.Pill);
        gliding.Fill = Fill.FromLeft;
        Image warning = room.Icon(Icons.Warning, 32f, Theme.Bad).At(Anchor.TopRight, 0f, -16f).Pivoted().Named("Warning");

        // As shares of a tank of 40, the warning range of 0.85 to 1 means loads of 34 to 40; the
        // starting load of 24 is 0.6 and lies outside it.
        ImageSlot gauge = room.Owner.Add(new ImageSlot
        {
            text = room.Label("", TextStyle.Heading, Anchor.Left).At(Anchor.TopLeft, 128f, -12f, 180f, 40f),
            trail = " t",
            currentImage = gliding,
            currentTargetImage = jumping,
            colorChangeImage = dial,
            normalColor = Theme.Accent,
            warningColor = Theme.Bad,
            rotationPointer = needle.Transform,
            targetRotationPointerStartRotation = new Vector3(0f, 0f, NeedleSwing),
            targetRotationPointerEndRotation = new Vector3(0f, 0f, -NeedleSwing),
            warningImage = warning,
            warningFillValue = new Vector2(0.85f, 1f),
            maxDelataSpeed = 0.8f,
        });
        gauge.Init(TankSize, TankSize);
        gauge.FreshInfo(StartingLoad);

        // The tuple assigns from left to right, so the maximum is 40 before the value becomes 24.
        // The handler is added afterwards, so this set-up does not call FreshInfo a second time.
        Slider slider = room.Slider("Load slider", 360f).At(Anchor.Top, 0f, -116f);
        (slider.Max, slider.WholeNumbers, slider.Value) = (TankSize, true, StartingLoad);
        slider.Changed.Add(load => gauge.FreshInfo(load));
        AddStarFill(room.Group("Stars").Along(Anchor.Bottom, 68f).AsRow(20f));
    }

    private static void AddStarFill(UiRect row)
    {
        const int Step = 6;
        // The gold star lies on a dark one of the same size, so the part that is not filled still
        // shows as a star.
        Image fill = row.Icon(Icons.Star, 64f, Theme.Well).Icon(Icons.GoldStar, 64f).Named("Star fill");
        fill.Fill = Fill.FromBottom;
        Button fewer = row.RoundButton("Fewer stars", Icons.Minus, SmallHeight);
        Text stars = row.Label("18", TextStyle.Heading).Sized(60f, SmallHeight);
        Button more = row.RoundButton("More stars", Icons.Plus, SmallHeight);
        fill.With(new SetStarFill { CurValueText = stars });

        // The label is the only store of the count, so its text must remain a whole number or
        // int.Parse throws. From 18, "fewer" gives 12, 6 and 0, then stays at 0.
        void Change(int by) => stars.Set(Math.Clamp(int.Parse(stars.Value) + by, 0, GameConfiguration.NeedUnlockStar));
        fewer.OnClick(Change, -Step);
        more.OnClick(Change, Step);
    }
}
