using Kerbside.Content.Audio;
using Kerbside.Content.Driving;
using Kerbside.Game.Play;

namespace Kerbside.Dev.Tours;

/// <summary>Each steering scheme's controls on the proving ground, and each of the camera's views in town.</summary>
public sealed class DrivingTour : ITour
{
    public string Name => "driving";

    public void Visit(TourGuide guide)
    {
        foreach (CtrlChoose.CtrlType scheme in Enum.GetValues<CtrlChoose.CtrlType>())
        {
            SteppedGame game = guide.Start(ProvingGround.SceneName, () => Prefs.SetInt(CtrlChoose.Key, (int)scheme));
            game.Tap(Key.E);
            game.Tap(Key.L);
            game.Down(Key.W);
            game.Run(4.2f);
            game.Down(Key.D);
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
            standing.Rule.followCamera.ChangeCameraByName(CameraViews.Chase, smooth: false);
            standing.Rule.followCamera.GetCameraValue(view, smooth: false);
            standing.Step();
            guide.Shot($"camera-{view.name}");
        }
    }
}
