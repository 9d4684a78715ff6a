/*
 * Builds a test scene over the title's street, with one card of toast hints and one for the daily
 * bonus, while a camera can drive along the street. Build makes the street first, since the camera
 * path is measured from its bus stop, and lays the cards over it. The toast buttons call a
 * hintTest component and the daily ones a DailyBonusExample, each on its own card.
 */
using Kerbside.Game.Play.Cutscene;
using Kerbside.Game.Tools.DevScenes;

namespace Kerbside.Content.Screens;

/// <summary>Toast hints of every length, colour and time over a camera path along the title's street, and the daily bonus a day on.</summary>
public static class HintsScene
{
    public const string Name = "TestHints";

    private const float CardWidth = 380f, Wide = 340f, Half = 165f, PathSeconds = 9f;

    public static void Register(ContentLibrary library)
    {
        library.AddScene(Name, Build);
        // The daily bonus canvas is registered along with the scene, under the key that the
        // example component declares.
        library.AddTemplate(DailyBonusExample.DailyBonusCanvas, DailyScreen.BuildCanvas);
    }

    private static void Build()
    {
        AddCameraPath(StreetBackdrop.BuildStreet().Stop);
        UiRect room = TestSceneKit.Frame(Name);
        UiRect column = room.Group("Cards").Along(Anchor.Right, CardWidth, offset: -Theme.Margin).AsColumn(Theme.Gap);
        AddToasts(column.Card("TOAST HINTS", CardWidth, 330f));
        AddDaily(column.Card("DAILY BONUS", CardWidth, 150f));
        TestSceneKit.Finish(room);
    }

    private static void AddToasts(UiRect card)
    {
        hintTest hints = card.Owner.Add<hintTest>();
        // Two cells of 165 and the spacing of 10 make 340, which fits the card's 380, so the nine
        // buttons take five rows.
        UiRect grid = card.Group("Buttons").AsGrid(Half, TestSceneKit.SmallHeight, spacing: 10f);
        grid.SmallButton("Long", Icons.Chat, Half).OnClick(hints.ShowHint1);
        grid.SmallButton("Red", Icons.Warning, Half, Theme.Bad).OnClick(hints.ShowHint2);
        grid.SmallButton("Green, 10 s", Icons.Clock, Half, Theme.Good).OnClick(hints.ShowHint3);
        grid.SmallButton("Fourth", Icons.Info, Half).OnClick(hints.ShowHint4);
        grid.SmallButton("Fade over", Icons.Moon, Half).OnClick(hints.ShowHint5);
        grid.SmallButton("Click", Icons.Mouse, Half).OnClick(hints.ClickButton);
        grid.SmallButton("Money", Icons.Coin, Half, Theme.Accent).OnClick(hints.AddMoney, 100);
        grid.SmallButton("Log line", Icons.Keyboard, Half).OnClick(hints.Test1);
        // This goes to the tween by key and not by reference, so it finds the path only while the
        // key equals the AnimationName set in AddCameraPath.
        grid.SmallButton("Camera path", Icons.Camera, Half).OnClick(RKCameraTween.PlayTween, hintTest.CameraPathKey);
    }

    private static void AddDaily(UiRect card)
    {
        DailyBonusExample daily = card.Owner.Add<DailyBonusExample>();
        UiRect column = card.Group("Column").AsColumn(10f, Anchor.Top);
        UiRect row = column.ButtonRow("Buttons", Wide);
        row.SmallButton("Open", Icons.Calendar, Half, Theme.Accent).OnClick(daily.OnOpen);
        row.SmallButton("A day back", Icons.Retry, Half).OnClick(daily.OneDayLater);
        column.Paragraph("Press twice, then open: the streak has moved on a day.", TextStyle.Small).Sized(Wide, 44f);
    }

    /// <summary>A slow drive of the camera down the street and back, which the test component starts.</summary>
    private static void AddCameraPath(City.StreetPose stop)
    {
        // The two ends are given relative to the stop, 30 apart along its third axis and at
        // heights 2.4 and 4.5. Both look at a point one unit above the stop.
        Vector3 near = stop.Point(-9f, 2.4f, 16f), far = stop.Point(-7f, 4.5f, -14f), bus = stop.Position + Vector3.Up;
        SceneObject eye = new("Camera") { Tag = Camera.MainTag };
        // The camera starts in the very pose in which the first leg begins, so starting the path
        // causes no jump.
        eye.Transform.SetPose(near, Quaternion.LookRotation(bus - near));
        eye.With(new Camera { FieldOfView = City.CityView.FieldOfView }).Add<AudioListener>();
        var curve = new KeyedCurve(new(0f, 0f, 0.6f, 0.6f), new(1f, 1f, 0.4f, 0.4f));
        // Turns two positions into one leg of 9 seconds. The rotations are worked out from the
        // positions, so moving an end keeps the bus in view there.
        AnimationInfo Leg(Vector3 from, Vector3 to) => new()
        {
            durationTime = PathSeconds,
            acurve = curve,
            StartPosition = from,
            StartRotation = Quaternion.LookRotation(bus - from).ToEuler(),
            EndPosition = to,
            EndRotation = Quaternion.LookRotation(bus - to).ToEuler(),
        };

        // The second leg is the first with its ends swapped: it begins where the other stops, and
        // the round trip takes 2 × 9 = 18 seconds.
        eye.Add(new RKCameraTween { AnimationName = hintTest.CameraPathKey, animList = [Leg(near, far), Leg(far, near)] });
    }
}
