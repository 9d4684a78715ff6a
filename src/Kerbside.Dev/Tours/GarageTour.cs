/*
 * Walks through the garage in one running game, clicking from page to page by the names of buttons
 * and cells. Each stop starts from the page where the last one ended, so moving or removing one
 * changes what later clicks find.
 */
namespace Kerbside.Dev.Tours;

/// <summary>The garage's four pages, a bus for sale, and a tip.</summary>
public sealed class GarageTour : ITour
{
    public string Name => "garage";

    public void Visit(TourGuide guide)
    {
        SteppedGame game = guide.Start("Garage", prepare: () => Game.Frontend.Daily.DailyBonusControl.TodayIsFirstEnterGame());
        Stop("buses");
        Stop("upgrade", "Upgrade", "Buy upgrade");
        Stop("paint", "Paint", "Cell_7_2");
        Stop("wheels", "Wheels", "Cell_7_2");
        Stop("for-sale", "Buses", "Cell_18_2", "Cell_20_4", "How to claim");
        Stop("other-mode", "Cell_18_2", "Cell_16_0", "Cell_14_14", "Tips");

        void Stop(string name, params string[] clicks)
        {
            // The pause after each click lets the next target appear.
            foreach (string click in clicks)
            {
                game.Click(click);
                game.Run(0.4f);
            }

            game.Run(0.2f);
            guide.Shot(name);
        }
    }
}
