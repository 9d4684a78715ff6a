/*
 * Builds the task list and the sliding result bar beneath it, and gives each to the component that
 * runs it: TaskChecklist on the rule's ingameMission, MissionInfoUI on the controller. Both
 * hud.gameRule and its ingameMission must exist before Build is called.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Play.Hud;

namespace Kerbside.Content.Levels;

/// <summary>Under the mini-map: the list of the three tasks, and the bar that slides in when one is achieved or failed.</summary>
internal static class TaskPanel
{
    private const float Top = -212f, Width = 284f, LineHeight = 23f, Padding = 7f;
    private const int Tasks = 3;

    /// <summary>The rules size the bar for small lettering, so the whole of it is enlarged.</summary>
    private const float BarScale = 1.4f;

    public static void Build(SceneElement parent, CarParkUICtrl hud)
    {
        // Three lines of 23 and a padding of 7 at top and bottom give 83.
        const float Height = Tasks * LineHeight + 2f * Padding;
        Image list = parent.Box("Tasks", Theme.Glass, 10f).At(Anchor.TopLeft, LevelHud.Margin, Top, Width, Height);
        // Rows start at -7, -30 and -53. Marks and lines are both drawn from this array, so one
        // index means the same task in each.
        UiRect[] rows =
            [.. Enumerable.Range(0, Tasks).Select(i => list.Group("Task").Along(Anchor.Top, LineHeight, 10f, -Padding - i * LineHeight))];
        TextStyle small = TextStyle.Body with { Size = 15f };
        hud.gameRule.ingameMission.checklist = list.Owner.Add(new TaskChecklist
        {
            marks = [.. rows.Select(row => row.Icon(Shapes.Ring, 15f, Theme.Muted).At(Anchor.Left))],
            lines = [.. rows.Select(row => row.Label("", small, Anchor.Left).Stretched(new Edges(23f, 0f, 0f, 0f)))],
            achievedMark = Icons.Check,
            failedMark = Icons.Close,
            achievedColor = Markers.Go,
            failedColor = Theme.Bad,
        });

        // Eight below the list: -212 - 83 - 8 = -303. Only X differs in the hidden position, so
        // the bar moves sideways, and -640 takes it well past the left edge even when enlarged.
        var shown = new Vector2(LevelHud.Margin, Top - Height - 8f);
        Image bar = parent.Box("TaskBar", Theme.Navy, 8f).At(Anchor.TopLeft, shown.X, shown.Y, 200f, 32f);
        bar.UiRect.LocalScale = new Vector3(BarScale);
        hud.missionInfoUI = bar.Owner.Add(new MissionInfoUI
        {
            keepTime = 3f,
            showPosition = shown,
            hidePosition = shown with { X = -640f },
            SuccessImage = bar.Icon(Icons.Check, 20f, Markers.Go).At(Anchor.Left, 10f),
            FailImage = bar.Icon(Icons.Close, 20f, Theme.Bad).At(Anchor.Left, 10f),
            infoText = bar.Label("", TextStyle.Strong with { Size = 13f }, Anchor.Left).Stretched(new Edges(38f, 0f, 8f, 0f)),
        });
    }
}
