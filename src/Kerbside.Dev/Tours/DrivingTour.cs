/*
 * Takes three sets of pictures, each from its own start of the game: the controls of every
 * steering scheme, the views in the follow camera's list with the bus standing near a target, and
 * the sights that ShowSight stages by placing the bus by hand.
 */
using Kerbside.Content.Audio;
using Kerbside.Content.Driving;
using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Controls;

namespace Kerbside.Dev.Tours;

/// <summary>Each steering scheme's controls on the proving ground, and each of the camera's views in town.</summary>
public sealed class DrivingTour : ITour
{
    public string Name => "driving";

    public void Visit(TourGuide guide)
    {
        foreach (CtrlChoose.CtrlType scheme in Enum.GetValues<CtrlChoose.CtrlType>())
        {
            // The scheme is stored as the game is prepared, so each one needs a start of its own.
            SteppedGame game = guide.Start(ProvingGround.SceneName, () => Prefs.SetInt(CtrlChoose.Key, (int)scheme));
            game.Tap(Key.E);
            game.Tap(Key.L);
            game.Down(Key.W);
            game.Run(4.2f);
            game.Down(Key.D);
            // Long enough to show the steering control in use, and short enough that the bus has
            // hardly turned.
            game.Run(0.15f);
            guide.Shot(scheme.ToString().ToLowerInvariant());
        }

        var level = new LevelChoice(2);
        SteppedGame standing = guide.Start(level.Scene, level.Store);
        standing.GetUnderWay();
        standing.PutBusAt(standing.Rule.ingameMission.mainTarget[0], shortBy: 8f);
        standing.Run(3f);
        foreach (SmoothFollowData view in standing.Rule.followCamera.cameraList)
        {
            // Going back to the chase view first gives each view the same starting point, whatever
            // came before it. Neither change is smoothed, so one step is enough before the
            // picture.
            standing.Rule.followCamera.ChangeCameraByName(CameraViews.Chase, smooth: false);
            standing.Rule.followCamera.GetCameraValue(view, smooth: false);
            standing.Step();
            guide.Shot($"camera-{view.name}");
        }

        ShowSight(guide);
    }

    /// <summary>The bus where a newcomer leaves it, by the trees and houses of the second level, seen through what fades.</summary>
    private static void ShowSight(TourGuide guide)
    {
        (string Stop, string View, Vector3 Offset, float Yaw, float Turning)[] stops =
        [
            ("street", CameraViews.Chase, new Vector3(6f, 0f, 30f), -30f, 0f),
            ("turn", CameraViews.Chase, Vector3.Zero, -60f, 0.2f),
            ("high", CameraViews.FarRear, new Vector3(-9f, 0f, 70f), 60f, 0f),
            ("reverse", CameraViews.NearRear, new Vector3(-6f, 0f, 70f), 60f, 0f),
        ];
        // Starting a level is spared when none of these pictures is wanted.
        if (!stops.Any(stop => guide.Wants($"sight-{stop.Stop}")))
            return;

        var level = new LevelChoice(2);
        SteppedGame game = guide.Start(level.Scene, level.Store);
        game.GetUnderWay();
        // The pose is taken once, and each stop is an offset from it in the bus's own directions,
        // so stops don't add up.
        Transform bus = game.Rule.userCar.Transform;
        (Vector3 start, Quaternion heading) = (bus.Position, bus.Rotation);
        foreach ((string stop, string view, Vector3 offset, float yaw, float turning) in stops)
        {
            // A turn is seen while the view is still swinging after the bus.
            bus.SetPose(start + heading * offset, turning > 0f ? heading : heading * Quaternion.Euler(0f, yaw, 0f));
            game.Rule.UserCarBody.Halt();
            game.Rule.followCamera.ChangeCameraByName(view, smooth: false);
            // For "turn" the camera was set behind the unturned bus; now the bus swings by -60
            // degrees and only 0.2 seconds pass, so the view lags. With zero turning the bus
            // already had its yaw when the camera was set, and 0.3 seconds are run.
            if (turning > 0f)
            {
                bus.Rotation = heading * Quaternion.Euler(0f, yaw, 0f);
                game.Rule.UserCarBody.Halt();
            }

            game.Run(turning > 0f ? turning : 0.3f);
            guide.Shot($"sight-{stop}");
        }
    }
}
