namespace Kerbside.Engine.UI;

/// <summary>What a player can read and click, for scripts and tests.</summary>
public static class UiQuery
{
    private const float Faint = 0.05f;

    /// <summary>The wording of each text on the screen, in drawing order, without colour tags and on one line.</summary>
    public static List<string> VisibleTexts() => [.. Showing<Text>().Where(IsLegible).Select(Wording)];

    /// <summary>
    /// A pixel at which a press lands on the visible text, or else the UI object, of exactly that name. Null when there is none,
    /// or when something covers it.
    /// </summary>
    public static Vector2? FindClickPoint(string textOrName)
    {
        IEnumerable<UiRect> texts = Showing<Text>().Where(text => IsLegible(text) && Wording(text) == textOrName)
            .Select(text => text.UiRect);
        IEnumerable<UiRect> named = Showing<UiRect>().Where(rect => rect.Owner.Name == textOrName);

        // A heading may read the same as a button; the one that answers a press is the one meant.
        return named.Concat(texts).Reverse().Where(IsUncovered)
            .OrderByDescending(rect => Finger.Answers(HitTest.TopAt(rect.ScreenCenter)))
            .Select(rect => (Vector2?)rect.ScreenCenter).FirstOrDefault();
    }

    /// <summary>
    /// The middle of each thing on the screen that a press there would reach, leaving out controls that are switched off.
    /// </summary>
    public static List<Vector2> PressablePoints()
    {
        List<Vector2> points = [];
        foreach (Graphic graphic in Showing<Graphic>())
        {
            UiRect rect = graphic.UiRect;
            if (IsUncovered(rect) && HitTest.TopAt(rect.ScreenCenter) is { } top && Finger.Answers(top)
                && top.GetInParents<Control>() is not { Interactable: false } && !points.Contains(rect.ScreenCenter))
                points.Add(rect.ScreenCenter);
        }

        return points;
    }

    private static string Wording(Text text) => text.PlainValue.ReplaceLineEndings(" ").Trim();

    private static bool IsUncovered(UiRect rect) =>
        IsInView(rect) && HitTest.TopAt(rect.ScreenCenter) is { } hit && (hit.Transform.IsWithin(rect) || rect.IsWithin(hit.Transform));

    private static bool IsLegible(Text text) =>
        text.Color.A * CanvasGroup.Over(text.Transform).Alpha > Faint && Wording(text) != "" && IsInView(text.UiRect);

    private static bool IsInView(UiRect rect) =>
        Vector2.Abs(rect.WorldScale.XY()) is { X: > Faint, Y: > Faint } && HitTest.IsExposed(rect, rect.ScreenCenter);

    private static IEnumerable<T> Showing<T>() where T : Component
    {
        UiSystem.Arrange();
        return UiSystem.Current.SortedCanvases().ToArray().Where(canvas => !canvas.Outermost.InWorld)
            .SelectMany(canvas => canvas.GetAllInChildren<T>()).Distinct()
            .Where(element => element.Enabled && element.GetInParents<Canvas>() is { Enabled: true });
    }
}
