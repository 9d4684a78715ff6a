namespace Kerbside.Game.World.Props;

/// <summary>A line of text that shows its wordings in turn, from a random one, fading each in.</summary>
public sealed class ChangeText : Behaviour
{
    private const float FadeSeconds = 0.5f;

    public string[] strs = [];
    public int nowIndex;
    public float changetime = 2f;

    /// <summary>Into the fade of the wording on show; the board changes for as long as the scene lasts, so it makes no tween.</summary>
    private float faded = FadeSeconds;

    protected override void Started()
    {
        nowIndex = Rng.Range(0, strs.Length);
        if (strs.Length == 0)
            return;

        Change();
        CallRepeating(Change, changetime, changetime);
    }

    protected override void Frame()
    {
        if (faded >= FadeSeconds)
            return;

        faded = MathF.Min(faded + Clock.Delta, FadeSeconds);
        Require<Text>().Alpha = Ease.OutQuad.Evaluate(faded / FadeSeconds);
    }

    private void Change()
    {
        Text text = Require<Text>();
        nowIndex = (nowIndex + 1) % strs.Length;
        (text.Value, text.Alpha, faded) = (strs[nowIndex], 0f, 0f);
    }
}
