using Kerbside.Game.Core.Modes;
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Play.Cutscene;

/// <summary>Plays a school-bus level's one cut-scene: a crowd of students walks off while a camera path sweeps over the school.</summary>
public sealed class FinishSchool : Behaviour
{
    private const float DefaultTurn = 10f;

    public static FinishSchool? single;

    public required PeoplePrefabLoader peopleload;

    /// <summary>Stored with the scene, but a cut-scene lasts as long as its camera path.</summary>
    public float durationTime = 5f, GetOndurationTime = 5f;
    public List<DancePeople> nowStudents = [];

    /// <summary>The points in use: those for a level's start or those for its end.</summary>
    public List<FinishSchoolAnimationPoint> schoolPoints = [];
    public List<FinishSchoolAnimationPoint> startschoolPoints = [];
    public List<FinishSchoolAnimationPoint> finishschoolPoints = [];

    /// <summary>How far, in degrees, a student may be turned from the way that their spot faces.</summary>
    public float randomRotationValue = DefaultTurn;
    public int animationStudentCount = 15;

    /// <summary>A cut-scene has started in this scene; never cleared.</summary>
    public bool isPlay;
    public Camera? maincamera;
    public bool isInit;

    /// <summary>Runs when the cut-scene ends.</summary>
    public Action? AnimationNode;
    public int nowPlayIndex;

    /// <summary>The point of the cut-scene that is under way.</summary>
    private FinishSchoolAnimationPoint? stage;

    private static CarParkGameRule Rule => CarParkGameRule.single;

    /// <summary>Sets the stage at the point nearest to the script's step. If nothing can be played, the end action runs at once.</summary>
    public void PlayAnimation(InitLevelDataNode? data, Action? posNode, bool isstart)
    {
        List<FinishSchoolAnimationPoint> points = isstart ? startschoolPoints : finishschoolPoints;
        if (isPlay || data is null || points.Count == 0)
        {
            posNode?.Invoke();
            return;
        }

        Rule.ToggleSkipAnimationButton(true, AnimationEnd);
        maincamera?.Owner.SetActive(false);
        schoolPoints = points;
        PlayAnimation(points.Index().MinBy(point => point.Item.Transform.FlatDistanceTo(data.Transform)).Index, posNode);
    }

    public void PlayAnimation(int playindex, Action? posNode)
    {
        if (isPlay || schoolPoints.ElementAtOrDefault(playindex) is not { } point)
        {
            posNode?.Invoke();
            return;
        }

        (isPlay, nowPlayIndex, AnimationNode, stage) = (true, playindex, posNode, point);
        Rule.StopTime();
        Music.Stop();
        InitLoadStudent();
        Rule.uiCtrl.HideGameUI();
        point.targetCamera.Owner.SetActive(true);
        PlaceStudents(point);
        Sounds.Play("FinishSound");
        foreach (DancePeople student in nowStudents)
            Tween.After(0f, student.WalkToForward).For(student);
    }

    /// <summary>The second beat, once the opening fade has cleared: the camera sets off.</summary>
    public void PlayEvent()
    {
        if (stage is null)
            return;

        Sounds.Play("FinishSound2");
        stage.cameraTween.Play(AnimationEnd, null);
    }

    /// <summary>Both the skip button and the end of the camera path come here; the first of them counts.</summary>
    public void AnimationEnd()
    {
        if (stage is not { } point)
            return;

        stage = null;
        Rule.ToggleSkipAnimationButton(false, null);
        maincamera?.Owner.SetActive(true);
        point.targetCamera.Owner.SetActive(false);
        point.cameraTween.Enabled = false;
        nowStudents.ForEach(student => student.Owner.Destroy());
        nowStudents.Clear();

        Rule.uiCtrl.ShowGameUI();
        Music.StartPlaylist(ModeInfo.IsInSchoolBusMode() ? "game3" : "game1");
        Rule.StartTime();
        AnimationNode?.Invoke();
    }

    public void InitLoadStudent()
    {
        if (isInit)
            return;

        isInit = true;
        for (int i = 0; i < animationStudentCount; i++)
            nowStudents.Add(peopleload.RandomDancePeoplePrefab().Instantiate<DancePeople>());

        // Behind the black screen: the students' modelling leaves megabytes that a level under way would never collect.
        SceneLoader.ReleaseLeftovers();
    }

    public Vector3 RandomRotationAngle(Vector3 angles) => angles with { Y = angles.Y + Rng.Range(-DefaultTurn, DefaultTurn) };

    protected override void Created() => single = this;

    private void PlaceStudents(FinishSchoolAnimationPoint point)
    {
        List<Transform> free = [.. point.studentPosition];
        if (free.Count < nowStudents.Count)
            Log.Error($"{point.Owner.Path} has spots for only {free.Count} of {nowStudents.Count} students.");

        foreach (DancePeople student in nowStudents)
        {
            student.Owner.SetActive(free.Count > 0);
            if (free.Count == 0)
                continue;

            student.StandAt(Rng.Take(free));
            student.Transform.Rotate(Vector3.Up * Rng.Range(-randomRotationValue, randomRotationValue));
        }
    }
}
