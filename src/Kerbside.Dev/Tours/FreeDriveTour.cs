/*
 * Plays one free drive from start to result, so each picture depends on the state the last one
 * left. The bus drives to its first gift, is moved to the car park, waits for night, runs out of
 * fuel and then quits.
 */
using Kerbside.Content.City;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Time;

namespace Kerbside.Dev.Tours;

/// <summary>Free drive from its first gift by day to an empty tank at night, and its result.</summary>
public sealed class FreeDriveTour : ITour
{
    public string Name => "free";

    public void Visit(TourGuide guide)
    {
        SteppedGame game = guide.Start(LevelChoice.FreeDriveScene, LevelChoice.StoreFreeDrive);
        game.AnswerPromptsUntil(() => TimeManager.IsTimeFreeze);
        game.GetUnderWay();
        game.Hold(Key.W, 3f);
        guide.Shot("start");
        game.Down(Key.W);
        game.RunUntil(() => game.Rule.GiftsCollected > 0);
        game.Run(0.5f);
        guide.Shot("gift");
        game.Up(Key.W);

        StreetPose gate = StreetPlan.City.Place("DowntownCarPark").Front.Moved(1f, 0f, -9f);
        // PutBusAt wants a Transform, so a scene object is made to carry the gate's position and
        // yaw.
        game.PutBusAt(new SceneObject("Gate").Child("Approach", gate.Position, Vector3.Up * gate.Yaw).Transform);
        game.Run(2.5f);
        guide.Shot("car-park");

        // Night comes by letting the game run, hence the long timeout.
        game.RunUntil(() => Atmosphere.Current.Darkness > 0.95f, timeout: 3600f);
        game.PutBusAt(game.Rule.getOnAndOffMissionList[1].Transform, shortBy: 28f);
        game.Tap(Key.L);
        game.Run(2f);
        guide.Shot("night");

        // Emptying the tank directly brings the fuel prompt without driving it dry.
        Main.GetUserData().gameOil = 0f;
        game.Down(Key.W);
        game.RunUntilText("Fill up");
        game.Up(Key.W);
        guide.Shot("fuel");
        game.Tap(Key.Enter);

        game.Rule.QuitFreeMode();
        game.Run(5f);
        guide.Shot("result");
    }
}
