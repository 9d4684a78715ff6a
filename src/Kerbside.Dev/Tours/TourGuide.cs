namespace Kerbside.Dev.Tours;

/// <summary>Starts the games that a tour walks through, and takes its pictures.</summary>
/// <param name="pathOf">Where the picture of a stop goes; none for a stop that is not wanted.</param>
public sealed class TourGuide(GameSetup setup, Func<string, string?> pathOf)
{
    private SteppedGame? game;
    private Camera? camera;

    private SteppedGame Game => game ?? throw new InvalidOperationException("The tour has started no game.");

    /// <summary>Ends the game before, and starts a new player's: in the first scene, a named one, or for "" none.</summary>
    public SteppedGame Start(string? scene = null, Action? prepare = null) =>
        Start(usual => usual with { Scene = scene, Prepare = prepare });

    public SteppedGame Start(Func<GameSetup, GameSetup> adjust)
    {
        End();
        return game = new SteppedGame(adjust(setup));
    }

    /// <summary>Whether the picture of a stop was asked for, for a tour that has a long way to go to it.</summary>
    public bool Wants(string stop) => pathOf(stop) is not null;

    public void Shot(string stop)
    {
        if (pathOf(stop) is not { } path)
            return;

        Game.Shot(path);
        Console.WriteLine(path);
    }

    /// <summary>Takes a picture through a camera of the tour's own, in daylight if the scene has no sun.</summary>
    public void Shot(string stop, Vector3 from, Vector3 towards, float fieldOfView = 50f)
    {
        if (!SceneGraph.FindAll<Light>().Exists(light => light.Kind == LightKind.Sun))
            new SceneObject("Sun").Add<Light>().Transform.Rotation = Quaternion.Euler(48f, -35f, 0f);
        if (!camera.IsAlive())
            camera = new SceneObject("Tour camera").Add(new Camera { Depth = int.MaxValue });

        camera.Transform.SetPose(from, Quaternion.LookRotation(towards - from));
        (camera.FieldOfView, camera.Enabled) = (fieldOfView, true);
        Shot(stop);
        camera.Enabled = false;
    }

    internal void End()
    {
        SteppedGame? ending = game;
        game = null;
        ending?.Finish();
    }
}
