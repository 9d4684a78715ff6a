namespace Kerbside.Game.Core.Flow;

/// <summary>Switches scenes behind a cover that rises and falls in real time. Every pending tween and delayed call is dropped.</summary>
public sealed class ChangeScene : Behaviour
{
    public const string TemplateName = "changer";

    /// <summary>Half a second up and half a second down.</summary>
    public const float UsualRate = 2f;

    private static readonly PerRun<string> SceneLeft = new(() => "");

    /// <summary>The cover, stretched over the whole screen.</summary>
    public required Graphic image;

    public float nowalpha;

    /// <summary>Opacity a second.</summary>
    public float addtime = 5f;

    /// <summary>The cover is still rising.</summary>
    public bool isOut = true;

    public string loadName = "";

    private double lastTime;

    public static string lastSceneName => SceneLeft.Value;

    /// <summary>Ignored while another switch is under way.</summary>
    public static void StartChange(string scenename, float caddtime = UsualRate)
    {
        if (SceneGraph.Find(TemplateName) is not null)
            return;

        ChangeScene changer = Resource.Instantiate(TemplateName).Require<ChangeScene>();
        changer.Owner.KeepAcrossScenes();
        (changer.addtime, changer.loadName, changer.Owner.Name) = (caddtime, scenename, TemplateName);
    }

    protected override void Created() => image.Alpha = nowalpha;

    protected override void Started() => lastTime = Clock.PreciseRealTime;

    protected override void Frame()
    {
        float change = (float)(Clock.PreciseRealTime - lastTime) * addtime;
        lastTime = Clock.PreciseRealTime;
        image.Alpha = nowalpha = Scalar.Clamp01(nowalpha + (isOut ? change : -change));
        if (isOut && nowalpha == 1f)
            Switch();
        else if (!isOut && nowalpha == 0f)
            Owner.Destroy();
    }

    private void Switch()
    {
        isOut = false;

        // An unknown scene is logged by the loader; the scene that stays keeps its tweens.
        if (SceneLoader.Exists(loadName))
        {
            SceneLeft.Value = SceneLoader.ActiveName;
            Tween.KillAll();
        }

        SceneLoader.Load(loadName);
    }
}
