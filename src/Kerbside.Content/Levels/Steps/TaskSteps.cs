/*
 * Turns each "task" line into a numbered text and the nodes that judge it. For an ordinary task a
 * detector is made only to be described: its data become the fields of a fixture, TaskWording puts
 * it into words, and the object is then dropped. A detour has no detector here and is built from a
 * marker, a completion node and a trigger instead.
 */
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Tasks;
using Kerbside.Game.Play.Zones;

namespace Kerbside.Content.Levels;

/// <summary>The "task" lines. A task's text is worded from its detector, so the two cannot drift apart.</summary>
internal static class TaskSteps
{
    /// <summary>
    /// Initializers run in the order written, and "steer" depends on it: in "steer wheel 20", Flag
    /// removes "wheel" first, so that Number finds 20 at the front. Reading the number earlier
    /// would fault on "wheel".
    /// </summary>
    private static readonly Dictionary<string, Func<RouteLine, TaskDetector>> Detectors = new()
    {
        ["indicators"] = _ => new FlashLightDetect(),
        ["hazards"] = line => new DoubleFlashDetect { keepTime = line.Number() },
        ["wipers"] = line => new swperDetect { keepTime = line.Number() },
        ["cab"] = line => new FirstCameraDetect { keepTime = line.Number() },
        ["distance"] = line => new CarDistanceDetect { distance = line.Number() },
        ["flat-out"] = line => new KeepMaxSpeedDetect { keepTime = line.Number() },
        ["steer"] = line => new CtrlDetect
        {
            arrowCtrl = line.Flag("buttons"),
            wheelCtrl = line.Flag("wheel"),
            gravityCtrl = line.Flag("tilt"),
            keepTime = line.Number(),
        },
        ["no-crash"] = line => new CarHitDetect { onlyNpc = line.Flag("traffic") },
        ["no-overshoot"] = _ => new ParkFaildetect(),
        ["time-left"] = line => new InGameTimeDetect { maxTime = line.Number() },
        ["keep-moving"] = line => new LowSpeedDetect { keepTime = line.Number() },
        ["paint"] = line => new CarNeedDetect { needPaint = true, paintId = line.Number() },
        ["bus"] = line => new CarNeedDetect { needCar = true, CarName = line.Word() },
        ["upgraded"] = _ => new CarNeedDetect { needFullLevel = true },
    };

    public static void Task(RouteLine line, Route route)
    {
        // Tasks count from 1, so with two texts already listed this one is 3. Both branches must
        // add exactly one text, or later numbers no longer match their texts.
        int number = route.TaskTexts.Count + 1;
        if (line.Flag("detour"))
        {
            AddDetour(line.Spot(), number, route);
            return;
        }

        TaskDetector detector = line.Choice(Detectors)(line);
        // The number has to be set before GetExData, because dataList is what the node keeps of
        // this detector.
        detector.missionId = number;
        detector.GetExData();
        route.Fixtures.Add(new NodeSketch(detector.GetType().Name) { Fields = detector.dataList });
        route.TaskTexts.Add(TaskWording.Of(detector));
    }

    /// <summary>A red marker that appears at this point of the script and runs beside it. Close to it, the arrow turns red too.</summary>
    private static void AddDetour(Spot spot, int number, Route route)
    {
        const float ArrowRange = 150f;
        route.Alongside(
            new NodeSketch(nameof(GuidePointNode), spot.Lane).Named("Detour").With(nameof(GuidePointNode.isOther), true),
            new NodeSketch(nameof(CompleteOneMission)).Named("Detour made").With(nameof(CompleteOneMission.missionIndex), number));
        // As a fixture the trigger is there from the start, while the marker waits for its turn in
        // the script.
        route.Fixtures.Add(new NodeSketch(nameof(OtherMissionTrigger), spot.Lane) { Scale = new Vector3(ArrowRange) });
        route.TaskTexts.Add(TaskWording.Detour);
    }
}
