namespace Kerbside.Game.UI.Gauges;

/// <summary>Shows pictures of tips in turn, each fading in, from one picked at random.</summary>
public sealed class ChangeTips : Behaviour
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Only their number is used: the first tip is picked among so many.</summary>
    public string[] strs = [];

    public float changetime = 2f;
    public required Image tipsImage;
    public Sprite[] tipsSprite = [];

    public int nowIndex { get; private set; }

    public void Change()
    {
        if (tipsSprite.Length == 0)
            return;

        nowIndex = (nowIndex + 1) % tipsSprite.Length;
        (tipsImage.Sprite, tipsImage.Alpha) = (tipsSprite[nowIndex], 0f);
        tipsImage.TweenAlpha(1f, FadeSeconds);
        CallAfter(Change, changetime);
    }

    protected override void Started()
    {
        nowIndex = Rng.Range(0, strs.Length);
        Change();
    }
}
