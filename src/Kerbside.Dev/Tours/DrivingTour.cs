using Kerbside.Content.Audio;
using Kerbside.Content.Driving;
using Kerbside.Game.Play;

namespace Kerbside.Dev.Tours;

/// <summary>The proving ground: each steering scheme's controls, and each of the camera's views.</summary>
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

        SteppedGame standing = guide.Start(ProvingGround.SceneName);
        SmoothFollow camera = SceneGraph.Find<SmoothFollow>()!;
        foreach (OverrideOrviCamera view in SceneGraph.FindAll<OverrideOrviCamera>())
        {
            camera.GetCameraValue(view.cameraData, smooth: false);
            standing.Step();
            guide.Shot($"camera-{view.cameraName}");
        }
    }
}
