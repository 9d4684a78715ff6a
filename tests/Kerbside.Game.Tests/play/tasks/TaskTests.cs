/*
 * Covers a level's optional tasks: the detectors that watch counters, the counters themselves, and
 * the bar that announces results. The constructor switches off the level's own detectors and marks
 * the bar as busy, so reports pile up in infoList, where tests can read them. Tests of the bar
 * itself first set isCanUse back to true. Detectors are added to fresh scene objects, and the
 * counters are either written directly or driven through the bus.
 */
using Kerbside.Content.Levels;
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Hud;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Tasks;

namespace Kerbside.Game.Tests.Play;

public sealed class TaskTests : IDisposable
{
    private readonly TestGame game = TestGame.InLevel(1);

    public TaskTests()
    {
        // The level's own detectors read the same counters and would add their reports to the list
        // under test.
        foreach (TaskDetector detector in SceneGraph.FindAll<TaskDetector>())
            detector.Owner.SetActive(false);
        game.GetUnderWay();

        // A busy bar keeps every report in its queue.
        Bar.isCanUse = false;
    }

    private MissionInfoUI Bar => game.Rule.uiCtrl.missionInfoUI;
    private InGameMission Counters => game.Rule.ingameMission;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Almost brings a detector to its limit or moves a counter it must ignore, and Enough goes
    /// beyond. Timers need more than the limit: 5 seconds is silent, 5.1 reports. Count limits fire
    /// when reached, so maxTime = 2 reports at 2. InGameTimeDetect works downwards, silent at 21
    /// and reporting at 19.9. The two cases that run the game instead cross two seconds, with 1.8 +
    /// 0.3.
    /// </summary>
    [Fact]
    public void Each_detector_reports_once_as_soon_as_its_counter_passes_the_limit()
    {
        (TaskDetector Detector, Action Almost, Action Enough, bool IsSuccess)[] cases =
        [
            (new CarDistanceDetect(), () => Counters.totalRunDistance = 99f, () => Counters.totalRunDistance = 101f, true),
            (new CarHitDetect(), () => Counters.npcHitTimes = 1, () => Counters.totalHitTimes = 1, false),
            (new CarHitDetect { onlyNpc = true, maxTime = 2 }, () => Counters.totalHitTimes = 2, () => Counters.npcHitTimes = 2, false),
            (new CtrlDetect(), () => Counters.gravityCtrlKeepTime = 9f, () => Counters.wheelCtrlKeepTime = 5.1f, true),
            (new DoubleFlashDetect(), () => Counters.doubleFlashKeepTime = 1f, () => Counters.doubleFlashKeepTime = 1.1f, true),
            (new FirstCameraDetect(), () => Counters.firstCameraKeepTime = 5f, () => Counters.firstCameraKeepTime = 5.1f, true),
            (new FlashLightDetect(), () => Counters.openLeftFlashTime = 2f, () => Counters.openRightFlashTime = 2f, true),
            (new InGameTimeDetect { maxTime = 20 }, () => game.Rule.time = 21f, () => game.Rule.time = 19.9f, false),
            (new KeepMaxSpeedDetect(), () => Counters.maxSpeedKeepTime = 5f, () => Counters.maxSpeedKeepTime = 5.1f, true),
            (new LowSpeedDetect { keepTime = 2f }, () => game.Run(1.8f), () => game.Run(0.3f), false),
            (new ParkFaildetect { maxTime = 2 }, () => Counters.parkFailTimes = 1, () => Counters.parkFailTimes = 2, false),
            (new swperDetect(), () => Counters.swperKeepTime = 5f, () => Counters.swperKeepTime = 5.1f, true),
            (new CarNeedDetect { needPaint = true }, () => game.Run(1.8f), () => game.Run(0.3f), true),
        ];
        // The cases share one game, and earlier detectors are not removed here. Clearing the list
        // first means that a second report from any of them would break a later case.
        Assert.All(cases, test =>
        {
            Bar.infoList.Clear();
            new SceneObject("Detector").Add(test.Detector);
            test.Almost();
            game.Step(3);
            Assert.Empty(Bar.infoList);

            test.Enough();
            game.Step(3);
            // No case sets missionId, so the default is what makes the report name task 2.
            Assert.Equal([new MissionInfoData(test.IsSuccess, $"TASK2 {Main.GetNowLevelData(1).mission2}")], Bar.infoList);
        });
    }

    [Fact]
    public void Nothing_is_reported_for_the_wrong_bus_or_for_a_task_that_does_not_exist()
    {
        // The first two needs are not met and must stay silent. The third detector has no need at
        // all, so it gets as far as reporting, where task 4 is not found and an error is logged
        // instead.
        new SceneObject("Bus").Add(new CarNeedDetect { needCar = true, CarName = "car2" });
        new SceneObject("Upgrade").Add(new CarNeedDetect { needFullLevel = true });
        new SceneObject("Fourth").Add(new CarNeedDetect { missionId = 4 });
        game.Run(3f);

        Assert.Empty(Bar.infoList);
        Assert.Equal(["The level has no task 4."], game.Errors);
    }

    [Fact]
    public void Hits_count_only_inside_a_no_hit_zone()
    {
        // This hit comes before the zone exists and must not count.
        Counters.AddHit();
        Transform bus = game.Rule.userCar.Transform;
        Resource.Require<Template>("LevelNode/CanNotHitTrigger").Instantiate(bus.Position, bus.Rotation)
            .Transform.LocalScale = new Vector3(10f);
        game.Step(2);
        Counters.AddHit();
        Counters.AddNpcHit();
        // The bus is its own reference here, so a negative shortBy moves it 20 units forward, out
        // of the zone. The steps before and after let the trigger notice the change.
        game.PutBusAt(bus, shortBy: -20f);
        game.Step(2);
        Counters.AddNpcHit();

        // The two counters are separate: AddNpcHit leaves totalHitTimes alone, so one hit of each
        // kind gives (1, 1).
        Assert.Equal((1, 1), (Counters.totalHitTimes, Counters.npcHitTimes));
    }

    [Fact]
    public void Rolling_out_of_a_bay_is_a_failed_parking_but_being_served_at_a_stop_is_not()
    {
        // Two targets are served first, so the zero below also shows that leaving those bays was
        // not taken for failed parking.
        game.ServeNextTarget();
        game.ServeNextTarget();
        game.GetUnderWay();
        Transform bay = Bay.Build(new SceneObject("Spare"), BaySize.Roomy).Transform;
        bay.SetPose(game.Rule.userCar.Transform.Position, game.Rule.userCar.Transform.Rotation);
        game.Step(2);
        Assert.Equal(0, Counters.parkFailTimes);

        // The bus now stands 12 units past the spare bay without having parked there, which counts
        // as one failure.
        game.PutBusAt(bay, shortBy: -12f);
        game.Step(2);
        Assert.Equal(1, Counters.parkFailTimes);
    }

    [Fact]
    public void The_task_bar_shows_its_lines_one_after_another()
    {
        Bar.isCanUse = true;
        Bar.ShowInfo("Twenty letters long!", isSuccess: true);
        Bar.ShowInfo("Second", isSuccess: false);
        game.Run(1f);
        // The width follows the length of the line: 20 characters * 6.5 + 50 = 180.
        Assert.Equal(new Vector2(180f, 32.5f), Bar.UiRect.Size);
        Assert.True(game.Shows("Twenty letters long!") && Bar.SuccessImage.Enabled);

        // One second of the first line has already run, so the second must appear a little before
        // a full keepTime has passed.
        Assert.InRange(game.RunUntilText("Second"), Bar.keepTime - 0.6f, Bar.keepTime);
        Assert.True(Bar.FailImage.Enabled && !Bar.SuccessImage.Enabled);
    }

    /// <summary>
    /// The second line is made of wide letters, for which a width reckoned from the number of
    /// characters alone may be too small.
    /// </summary>
    [Theory]
    [InlineData("TASK1 Drive 250 m")]
    [InlineData("TASK3 WWWWWWWWWWWWWWWWWWWW")]
    public void The_task_bar_is_wide_enough_for_the_whole_of_its_line(string line)
    {
        Bar.isCanUse = true;
        Bar.ShowInfo(line, isSuccess: true);
        game.Run(1f);
        Text text = Bar.infoText;
        // The lower bound of 1 rejects a text that was never measured. The bar may grow beyond the
        // width by length, which is 17 * 6.5 + 50 = 160.5 for the first line, but not fall below
        // it.
        Assert.InRange(text.PreferredSize.X, 1f, text.UiRect.Rect.Width);
        Assert.InRange(Bar.UiRect.Size.X, line.Length * 6.5f + 50f, float.PositiveInfinity);
    }

    [Fact]
    public void The_task_bar_slides_between_the_places_that_its_author_marked()
    {
        Vector2 shown = new(10f, -50f), hidden = new(10f, 80f);
        Bar.UiRect.AnchoredPosition = shown;
        // SetShowPosition and SetHidePosition record where the bar is at the moment of the call,
        // so the bar has to be moved before each of them.
        Bar.SetShowPosition();
        Bar.UiRect.AnchoredPosition = hidden;
        Bar.SetHidePosition();
        Bar.isCanUse = true;

        game.Rule.FailInGameMission(3);
        game.Run(1f);
        Assert.Equal(shown, Bar.UiRect.AnchoredPosition);
        // Tasks are numbered from 1 and marks from 0, so failing task 3 changes marks[2].
        Assert.Same(Counters.checklist!.failedMark, Counters.checklist.marks[2].Sprite);
        // The bar frees itself once it has slid away, which makes isCanUse the sign that the
        // hidden place is reached.
        game.RunUntil(() => Bar.isCanUse);
        Assert.Equal(hidden, Bar.UiRect.AnchoredPosition);
    }
}
