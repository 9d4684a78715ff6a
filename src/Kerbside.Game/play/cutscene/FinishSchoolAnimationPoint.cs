namespace Kerbside.Game.Play.Cutscene;

/// <summary>The stage of a cut-scene at one school: where the students start, and the camera that watches them.</summary>
public sealed class FinishSchoolAnimationPoint : Behaviour
{
    public List<Transform> studentPosition = [];
    public required RKCameraTween cameraTween;
    public required Camera targetCamera;
}
