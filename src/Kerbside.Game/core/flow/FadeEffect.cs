namespace Kerbside.Game.Core.Flow;

/// <summary>
/// Fades to black and back in real time, to load a scene or hide a cut. One runs at a time; further requests are ignored.
/// </summary>
public sealed class FadeEffect : Behaviour
{
    public const string TemplateName = "FadeCanvas";

    private static readonly PerRun<string> SceneLeft = new(() => "");
    private static FadeEffect? single;

    public required Image fader;

    private SceneObject? mobj;
    private string mfun = "";
    private string? SceneName;
    private float ftime, keeptime;
    private Tween? running;

    public static string LastSceneName => SceneLeft.Value;

    public static void DoChangeScene(string sceneName, float ftime, float keeptime)
    {
        if (Begin(ftime, keeptime) is not { } fade)
            return;

        fade.Owner.KeepAcrossScenes();
        fade.SceneName = sceneName;
        SceneLeft.Value = SceneLoader.ActiveName;
    }

    public static void BackLastScene(float ftime, float keeptime) => DoChangeScene(LastSceneName, ftime, keeptime);

    /// <summary>Sends <paramref name="messfun"/> to <paramref name="messobj"/> once the picture is back.</summary>
    public static void DoFade(float ftime, SceneObject messobj, string messfun, float keeptime)
    {
        if (Begin(ftime, keeptime) is { } fade)
            (fade.mobj, fade.mfun) = (messobj, messfun);
    }

    // The changer drops every tween, and the screen must not stay black.
    protected override void Frame()
    {
        if (running is { IsActive: false })
            Owner.Destroy();
    }

    private static FadeEffect? Begin(float ftime, float keeptime)
    {
        if (single.IsAlive())
            return null;

        single = Resource.Instantiate(TemplateName).Require<FadeEffect>();
        (single.ftime, single.keeptime, single.fader.Color) = (ftime, keeptime, Color.Clear);
        single.FadeTo(1f).OnComplete(single.ReachedBlack);
        return single;
    }

    private Tween FadeTo(float alpha) => running = fader.TweenAlpha(alpha, ftime).Ease(Ease.Linear).RealTime();

    private void ReachedBlack()
    {
        if (SceneName is not null)
            SceneLoader.Load(SceneName);
        FadeTo(0f).Delay(keeptime).OnComplete(Finished);
    }

    private void Finished()
    {
        Owner.Destroy();
        if (mobj.IsAlive())
            mobj.Send(mfun);
        else if (mobj is not null)
            Log.Error($"The receiver of \"{mfun}\" was gone when its fade ended.");
    }
}
