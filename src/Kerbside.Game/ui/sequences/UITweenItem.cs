namespace Kerbside.Game.UI.Sequences;

/// <summary>An element of a sequence that plays the tween on its object, and hides as fast as it shows.</summary>
public sealed class UITweenItem : AnimSequenceItem
{
    private WidgetTween? uitween;

    public override IEnumerable<Wait> Show() => Play(Show_P, uitween?.showTime);

    public override IEnumerable<Wait> Hide() => Play(Hide_P, uitween?.hideTime);

    public void Show_P() => uitween?.Show();

    public void Hide_P() => uitween?.Hide();

    protected override void Started()
    {
        uitween = Get<WidgetTween>();
        uitween?.hideTime = uitween.showTime;
    }

    private static IEnumerable<Wait> Play(Action start, float? seconds)
    {
        start();
        if (seconds is not null)
            yield return Wait.Seconds(seconds.Value);
        yield return Wait.NextFrame;
    }
}
