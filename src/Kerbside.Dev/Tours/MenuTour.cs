/*
 * Starts the game four times, at the cover, the garage, the map select and the level mode, and
 * clicks through the panels of each. SomeProgress prepares the first three with money, stars and a
 * bonus streak. Within a start, stops follow on from each other, which is why many begin by
 * clicking "Close" or "Back".
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Frontend;
using Kerbside.Game.Frontend.Daily;
using Kerbside.Game.Frontend.Gifts;

namespace Kerbside.Dev.Tours;

/// <summary>The title and its panels, the help, the garage's screens, the level grids, the map select and the flying gift.</summary>
public sealed class MenuTour : ITour
{
    public string Name => "menu";

    public void Visit(TourGuide guide)
    {
        SteppedGame game = guide.Start("Cover", SomeProgress);
        Stop("title", "Social");
        Stop("title-settings", "Social", "Settings");
        Stop("title-free-run", "Close", "Free Run Mode", "Track");
        Stop("title-school-bus", "Close", "School Bus Mode");
        Stop("help", "Close", "Help");
        Stop("level-scene", "Choose a level");

        game = guide.Start("Garage", SomeProgress);
        game.RunUntilText("Today");
        Stop("daily");
        Stop("daily-claimed", "Claim");
        Stop("settings", "Settings");
        Stop("modes", "Close", "Play");
        Stop("mode-offer", "Unlock School Bus Mode");
        Stop("school-levels", "Buy mode", "Play School Bus Mode");
        Stop("levels", "Back", "Play", "Play Bus Mode");

        game = guide.Start(MenuScenes.SceneSelect, SomeProgress);
        Stop("maps");
        Stop("maps-locked", "HARBOUR");

        game = guide.Start(MenuScenes.LevelMode, () => Main.GetUserData().nowlevel = 3);
        game.GetUnderWay();
        // Starts the gift's flight by hand instead of waiting for it; five seconds bring it into
        // view.
        SceneGraph.Find<FlyRewardControl>()!.StartShow();
        game.Run(5f);
        Stop("gift");
        Stop("gift-offer", "Flying gift");

        void Stop(string name, params string[] clicks)
        {
            // Here the pause comes before each click, so a panel from the previous stop or click
            // has time to open. Three clicks take 1.8 seconds, and the picture follows 1.6 later.
            foreach (string click in clicks)
            {
                game.Run(0.6f);
                game.Click(click);
            }

            game.Run(1.6f);
            guide.Shot(name);
        }
    }

    /// <summary>Six levels won, and the fourth day of a streak.</summary>
    private static void SomeProgress()
    {
        (Main.GetUserData().money, Main.GetUserData().nowlevel) = (6400, 6);
        // Integer division gives levels 1 to 6 the stars 3, 2, 2, 1, 1, 3, so the grid shows each
        // rating; level 7 is unlocked with none.
        for (int number = 1; number <= 7; number++)
        {
            TblLevelDataData level = Main.GetNowLevelData(number);
            (level.isunlcok, level.nowStars) = (true, number < 7 ? 3 - number / 2 % 3 : 0);
        }

        // Stepping back a day before taking the day of the year gives 365 or 366 on New Year's
        // Day, not 0.
        Prefs.SetInt(DailyBonusControl.NowDay, Clock.Now.AddDays(-1).DayOfYear);
        Prefs.SetInt(DailyBonusControl.DayNumber, 2);
    }
}
