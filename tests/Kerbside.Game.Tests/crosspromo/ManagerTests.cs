using Kerbside.Dev;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Store;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.Tests;

public sealed class ManagerTests
{
    [Fact]
    public void Featured_games_installed_meanwhile_leave_at_the_next_scene_and_others_with_their_media_take_their_places()
    {
        using StandInServer run = new StandInServer().Start();
        TazmoSystemManagers manager = run.Manager;
        run.Await(() => manager.tazmoGames.Count == 3 && manager.unTazmoGames.Count == 3);
        // The file names the installed packages. Listing all three featured games leaves none to
        // show, but the manager looks only when the next scene loads.
        File.WriteAllLines(Path.Combine(run.DataFolder, TazmoPlatform.InstalledFileName), ["com.example.ferry", "com.example.tram", "com.example.taxi"]);
        run.Game.Load("Cover");
        run.Game.Step();

        // With every featured game gone the lists start over; the first page's games stand in once their media records are in.
        run.Await(() => run.Server.Count("/game/resource/list") == 1 && manager.tazmoGames.Count == 3);
        Assert.Equal(["Cargo Rail", "Cable Car", "Snow Plough"], manager.tazmoGames.ConvertAll(static game => game.name));
        Assert.Empty(manager.tazmoGames_Installed);
        Assert.Empty(manager.tazmoGames_Addition);
        Assert.Equal(4, manager.tazmoGames[0].resources.Count);
        // The media of the replacement games are asked for by id, beginning with 201, the first of
        // them.
        Assert.Contains("\"game_ids\":[{\"game_id\":\"201\"", run.Server.Received.Last(static request => request.Path == "/game/resource/list").Body);
    }

    [Fact]
    public void Impressions_go_in_batches_at_most_once_a_minute_and_the_rest_a_minute_after_their_time()
    {
        using StandInServer run = new StandInServer().Start();
        TazmoSystemManagers manager = run.Manager;
        run.Await(() => manager.tazmoGames.Count == 3);
        var card = new TestCard(manager.tazmoGames[0]);
        // The first impression goes out at once, which starts the minute in which no other may
        // follow.
        manager.AddDisplayedEvent(card, true);
        run.Await(() => run.Server.Count("/statistic/resource/show") == 1);
        manager.AddDisplayedEvent(card, true);
        run.Game.Run(30f);
        manager.AddDisplayedEvent(card);
        run.Game.Run(80f);
        // The short idle gives a batch that was sent too early time to reach the server, so that
        // the count below would notice it.
        run.Idle(0.3f);
        Assert.Equal(1, run.Server.Count("/statistic/resource/show"));

        // 110 seconds have run without a second batch; it must go within these 15.
        run.Game.Run(15f);
        run.Await(() => run.Server.Count("/statistic/resource/show") == 2);
        // Splitting at the key yields one piece more than there are keys, so this counts two
        // impressions in a single request.
        Assert.Equal(2, run.Server.Received.Last(static request => request.Path == "/statistic/resource/show").Body.Split("\"game_id\"").Length - 1);
    }

    [Fact]
    public void The_choice_skips_the_game_on_show_and_items_with_the_same_kinds_share_their_ready_games()
    {
        using var game = TestGame.Empty();
        TazmoSystemManagers manager = TazmoSystemManagers.Instance!;
        List<TazmoResponseGameInfoAndResource> two = [new() { game_id = "a" }, new() { game_id = "b" }];
        // The choice is random, so it is repeated: if both games were drawn from, twty b's in a
        // row would have a chance of about one in a million.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("b", TazmoSystemManagers.GetRandomGamsInfo(two, two[0])!.game_id));
        // With a single game there is nothing else to choose, so the one on show is returned and
        // not null.
        Assert.Equal("a", TazmoSystemManagers.GetRandomGamsInfo(two[..1], two[0])!.game_id);

        TazmoResourceType[] first = [TazmoResourceType.ShortVideo, TazmoResourceType.Icon];
        TazmoResourceType[] second = [TazmoResourceType.Icon, TazmoResourceType.ShortVideo];
        TazmoResourceReadyInfo? one = null, other = null;
        manager.CheckTargetTypeGroup(ref one, first);
        manager.CheckTargetTypeGroup(ref other, second);
        Assert.Same(one, other);
        // The caller's array is itself sorted, which is why both orders of the kinds lead to the
        // same record.
        Assert.Equal([TazmoResourceType.Icon, TazmoResourceType.ShortVideo], first);

        // Promotion off: nothing is ready, whatever has been fetched.
        manager.tazmoGames.AddRange(two);
        Assert.False(manager.IsTazmoResourceReady(ref one, [TazmoResourceType.Icon]));
        // Asking for zero games is met even with promotion off.
        Assert.True(manager.IsTazmoResourceReady(0, []));
    }
}
