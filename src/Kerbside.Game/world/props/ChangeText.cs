namespace Kerbside.Game.World.Props;

/// <summary>A line of text that shows its wordings in turn, from a random one, fading each in.</summary>
public sealed class ChangeText : Behaviour
{
    private const float FadeSeconds = 0.5f;

    public string[] strs = [];
    public int nowIndex;
    public float changetime = 2f;

    protected override void Started()
    {
        nowIndex = Rng.Range(0, strs.Length);
        if (strs.Length > 0)
            Change();
    }

    private void Change()
    {
        Text text = Require<Text>();
        nowIndex = (nowIndex + 1) % strs.Length;
        (text.Value, text.Alpha) = (strs[nowIndex], 0f);
        text.TweenAlpha(1f, FadeSeconds);
        CallAfter(Change, changetime);
    }
}
