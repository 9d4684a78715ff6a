namespace Kerbside.Game.Play.Props;

/// <summary>A designer's aid: keeps a few of the candidate mission points and one final point, and starts at a discarded one.</summary>
public sealed class LevelCreator : Behaviour
{
    private const float StartHeight = 2.5f;

    public List<SceneObject> missionlist = [];
    public List<SceneObject> finallist = [];
    public required Transform startpoint;

    /// <summary>How many mission points survive.</summary>
    public int number = 4;

    public void CreartLevel()
    {
        if (missionlist.Count <= number || finallist.Count == 0)
        {
            Log.Error($"{Owner.Path} needs more than {number} mission points and a final point.");
            return;
        }

        // What is taken off a list is what stays in the scene.
        for (int i = 0; i < number; i++)
            Rng.Take(missionlist);
        Transform start = Rng.Pick(missionlist).Transform;
        startpoint.SetPose(start.Position + start.Up * StartHeight, start.Rotation);
        Rng.Take(finallist);
        foreach (SceneObject discarded in missionlist.Concat(finallist))
            discarded.DestroyNow();
    }
}
