using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Cutscene;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;
using Kerbside.Game.UI.Hints;

namespace Kerbside.Game.Play.Nodes;

/// <summary>The step that plays a school-bus level's cut-scene, at the school nearest to it.</summary>
public sealed class InitLevelDataNode : MissionNode
{
    private const string CinemaBars = "UIControl";
    private const float BlackSeconds = 1f, FadeSeconds = 0.5f, CompleteAfterEngineStart = 1.5f;

    public int SchoolAnimationIndex;

    /// <summary>The engine start follows the cut-scene.</summary>
    public bool isFinishAnimationStart;
    public List<Vector3> upPosition = [];

    /// <summary>The cut-scene opens the level rather than closing it.</summary>
    public bool isStartAnimation;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(SchoolAnimationIndex);
        RegisterValue(isFinishAnimationStart);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        PlaySchoolAnim();
    }

    public void PlaySchoolAnim()
    {
        UITween.ShowTween(CinemaBars);
        CarParkGameRule.single.CarControl = false;

        if (FinishSchool.single.OrNull() is not { } school)
        {
            FinishEvent();
            return;
        }

        // The fade outlives a scene switch, and must then not play the next level's cut-scene.
        HintInfoManage.PlayBlackEffect(
            () => school.OrNull()?.PlayAnimation(this, FinishEvent, isStartAnimation),
            () => school.OrNull()?.PlayEvent(),
            BlackSeconds,
            FadeSeconds);
    }

    /// <summary>The cut-scene has ended.</summary>
    public void FinishEvent()
    {
        CarParkGameRule rule = CarParkGameRule.single;
        rule.CarControl = true;
        UITween.HideTween(CinemaBars);
        rule.ResetTime();
        if (!isFinishAnimationStart)
        {
            MissionComplete();
            return;
        }

        rule.StartBusUIShow();
        Tween.After(CompleteAfterEngineStart, MissionComplete);
    }

    /// <summary>Appends the position of every active object below the node.</summary>
    public void GetPos() => upPosition.AddRange(GetAllInChildren<Transform>().Skip(1).Select(below => below.Position));

    /// <summary>Tops the list up to so many positions with random ones near the node.</summary>
    public List<Vector3> GetRandomVector(int num)
    {
        while (upPosition.Count < num)
            upPosition.Add(Transform.Position + new Vector3(Rng.Range(-1, 1), 0f, Rng.Range(-3, 3)));
        return upPosition;
    }
}
