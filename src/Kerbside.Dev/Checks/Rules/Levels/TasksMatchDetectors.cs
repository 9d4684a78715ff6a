/*
 * Turns a level's detectors and detour steps into pairs of task number and wording, and compares
 * them with the three mission texts of its record. Two further tests then look for a task that
 * could not be met. Each finding is yielded as a sentence.
 */
using Kerbside.Content.Levels;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Tasks;
using Kerbside.Game.Play.Zones;

namespace Kerbside.Dev.Checks;

/// <summary>Each of a level's three task texts says what the one thing that reports that task judges, and the task can be met.</summary>
public sealed class TasksMatchDetectors : LevelRule
{
    public override string Name => "task-text";

    protected override IEnumerable<string> Judge(SceneObject level, TblLevelDataData record, Route route)
    {
        string[] texts = [record.mission1, record.mission2, record.mission3];
        List<(int Task, string Text)> judged =
        [
            .. level.GetAllInChildren<TaskDetector>().Select(detector => (detector.missionId, TaskWording.Of(detector))),
            .. level.GetAllInChildren<CompleteOneMission>().Select(step => (step.missionIndex, TaskWording.Detour)),
        ];
        // Sorting makes the order of the scene irrelevant, while duplicates still count: a task
        // with two detectors, or with none, fails just as a wrong wording does. Indexes run from 0
        // and tasks from 1.
        if (!judged.Order().SequenceEqual(texts.Select((text, index) => (index + 1, text))))
            yield return $"Its tasks read [{string.Join(" | ", texts)}], but what is judged is [{string.Join(" | ", judged.Order())}].";

        if (level.GetInChildren<CarHitDetect>() is not null && level.GetInChildren<CanNotHitTrigger>() is null)
            yield return "Its task speaks of a safety zone, and it has none.";
        // Without a time detector the left side is null and the comparison is false.
        if (level.GetInChildren<InGameTimeDetect>()?.maxTime > record.g3st)
            yield return "Its task asks for more time to spare than three stars do.";
    }
}
