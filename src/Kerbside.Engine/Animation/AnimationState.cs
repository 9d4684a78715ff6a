namespace Kerbside.Engine.Animation;

/// <summary>A named movement that repeats every so many seconds.</summary>
/// <param name="Apply">Turns the joints of a pose to where they are at a phase from 0 to 1.</param>
public sealed record AnimationState(string Name, float Seconds, Action<Pose, float> Apply)
{
    /// <summary>
    /// A gesture plays once, on top of whichever state is running, so one wave serves a figure that stands, sits or walks.
    /// </summary>
    public bool IsGesture { get; init; }
}
