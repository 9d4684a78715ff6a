namespace Kerbside.Game.Play.Hud;

/// <summary>The HUD's list of the level's side tasks, each with a mark that shows whether it is open, achieved or failed.</summary>
public sealed class TaskChecklist : Behaviour
{
    public required Text[] lines;
    public required Image[] marks;
    public required Sprite achievedMark;
    public required Sprite failedMark;
    public Color achievedColor = Color.Green;
    public Color failedColor = Color.Red;

    public void Show(IReadOnlyList<string> tasks)
    {
        for (int i = 0; i < lines.Length; i++)
            lines[i].Value = tasks.ElementAtOrDefault(i) ?? "";
    }

    /// <summary>Tasks are numbered from 1.</summary>
    public void Mark(int index, bool achieved)
    {
        if (marks.ElementAtOrDefault(index - 1) is { } mark)
            (mark.Sprite, mark.Color) = achieved ? (achievedMark, achievedColor) : (failedMark, failedColor);
    }
}
