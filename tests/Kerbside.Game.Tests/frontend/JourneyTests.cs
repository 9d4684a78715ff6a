/*
 * Plays one long session from the title to a skipped level, then launches again on the same data
 * folder and looks for everything that was earned. The script steps given to Play press the same
 * buttons as a player, and the checks between them read the stored records through Level, Item and
 * Saved. Each stage builds on the one before: the coins won and the daily bonus pay for the paint
 * and the upgrade, and the bus in the next level must show both.
 */
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Frontend.Daily;
using Kerbside.Game.Frontend.Garages;
using static Kerbside.Testing.TestGame;

namespace Kerbside.Game.Tests.Frontend;

public sealed class JourneyTests
{
    /// <summary>A new player's first session, through the same clicks as in the window, and the next launch.</summary>
    [Fact]
    public void A_new_player_wins_shops_fails_skips_and_finds_it_all_after_a_restart()
    {
        using var folder = new TempFolder();
        // Declared outside both games, since it carries the first session's final balance over to
        // the second.
        int coins;
        using (var game = new TestGame(new GameSetup { DataFolder = folder.Path }))
        {
            game.Play("""
                until scene Cover
                click Bus Mode
                until scene ingameSchool
                autopilot
                until text Next level
                click Garage
                until scene Garage
                until text Claim
                """);
            int won = game.Coins;
            Assert.True(won > 0 && Level(1).nowStars > 0);

            game.Play("""
                click Claim
                wait 2
                click Close
                wait 1
                click Paint
                wait 1
                click Cell_6_1
                until text Do you wanna unlock this paint?
                click Buy item
                wait 1
                click Upgrade
                wait 1
                click Buy upgrade
                wait 1
                """);
            int paint = Item("car1_Paint2").money, upgrade = Saved("car1").upDateMoney;
            Assert.True(DailyBonusControl.HasGotNomalReward());
            // The daily bonus's first day is worth 200, and the two purchases must take exactly
            // their listed prices.
            Assert.Equal(won + 200 - paint - upgrade, game.Coins);
            Assert.Equal(("car1_Paint2", 1), (Saved("car1").nowpaint.key, Saved("car1").nowLevel));

            game.Play("""
                click Play
                wait 1
                click Play Bus Mode
                wait 1
                click Beat the Clock
                until scene ingameSchool
                """);
            game.GetUnderWay();
            PartyBus bus = SceneGraph.FindAll<PartyBus>().Single();
            // The paint and the upgrade have to reach the bus that is driven, not just the saved
            // record.
            Assert.Same(Resource.Load<Texture>("CarTex/car1_Paint2"), bus.body.Texture);
            Assert.Equal(Saved("car1").SpeedAt(1), bus.Get<CarController>()!.MaxSpeed);
            // Without this, the speed check above would pass even if the upgrade changed nothing.
            Assert.True(Saved("car1").SpeedAt(1) > Saved("car1").SpeedAt(0));

            // Nobody drives this time, so the clock runs out and the fail panel comes up with its
            // offer to skip.
            game.Play("""
                wait 150
                until text Time Out!
                until text Skip this level
                """);
            game.WatchVideoOf("Skip this level");
            game.RunUntilScene("ingameSchool");
            // Level 1 was won and level 2 skipped, so level 3 is next.
            Assert.Equal(3, Main.GetUserData().nowlevel);
            coins = game.Coins;
        }

        using (var game = new TestGame(new GameSetup { DataFolder = folder.Path }))
        {
            game.RunUntilScene("Cover");
            Assert.Equal(coins, game.Coins);
            // Skipping opens one level, so level 3 is unlocked and level 4 is still locked after
            // the restart.
            Assert.Equal((3, true, false), (Main.GetUserData().nowlevel, Level(3).isunlcok, Level(4).isunlcok));
            Assert.Equal(("car1_Paint2", true, 1), (Saved("car1").nowpaint.key, Item("car1_Paint2").isunlcok, Saved("car1").nowLevel));
            Assert.True(DailyBonusControl.HasGotNomalReward());
        }
    }

    /// <summary>
    /// The records of the bus mode's levels are the ones whose keys begin with "schoollevel".
    /// </summary>
    private static TblLevelDataData Level(int number) => TblDataExtensions.GetCustom<TblLevelDataData>("schoollevel" + number);

    private static TblItemData Item(string key) => TblDataExtensions.GetCustom<TblItemData>(key);
}
