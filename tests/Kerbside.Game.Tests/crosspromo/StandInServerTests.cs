/*
 * Runs the whole promotion library against a local server that can be told to misbehave, and
 * checks what is asked, cached, reported and logged. A test makes a StandInServer, usually starts
 * it, waits with Await or Idle, and then compares the server's request counts, the game's errors
 * and the files on disk. Two clocks matter: Game.Run and Game.Step move game time, while answers
 * arrive in real time, so a test that waits for an answer must let real time pass too. Init called
 * again serves as a reset in the middle of a run.
 */
using CsCheck;
using Kerbside.Content.Screens;
using Kerbside.Dev;
using Kerbside.Dev.Promotion;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Cache;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Store;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.Tests;

public sealed class StandInServerTests
{
    [Fact]
    public void The_game_fetches_switches_games_pages_and_broadcasts_and_caches_their_media()
    {
        using StandInServer run = new StandInServer().Start();
        TazmoSystemManagers manager = run.Manager;
        run.Await(() => manager.IsTazmoInterstitialReady() && manager.IsTazmoFullScreenInterstitialReady() && manager.IsTazmoBannerReady());
        run.Await(() => manager.unTazmoGames.Count == 3);

        Assert.True(Array.TrueForAll(run.Server.Received, static request => request.Signed));
        // One request to each of these paths shows that the start does not repeat itself once its
        // answers are in.
        foreach (string path in (string[])["/game/promote/enable", "/statistic/game/start", "/statistic/game/install", "/game/promote/active/list",
            "/game/broadcast"])
            Assert.Equal(1, run.Server.Count(path));
        Assert.Equal(1, run.Server.Count("/game/promote/inactive/list"));
        Assert.Equal((true, false, false), (manager.enableTazmo, manager.enableCashAd_Banner, manager.enableRewardAdInterstitial));
        Assert.Equal(["Harbour Ferry", "Tram Town", "Night Taxi & Co"], manager.tazmoGames.ConvertAll(static game => game.name));
        // The promotions are ready before every picture has come: on a busy machine this one may still be on its way.
        run.Await(() => run.WrittenFiles().Contains(Path.Combine("cache", "1_1012.png")));
        Assert.NotNull(manager.GetResourceLoader(false, manager.tazmoGames[0].GetResource(TazmoResourceType.Icon, true))!.GetSprite());

        // The broadcast about this very game is dropped; the media-only one waits for its picture; the rest take turns by sort.
        run.Await(() => manager.GetTazmoBroadcastInfo(null, null)?.id == "b1");
        // Passing the broadcast shown last asks for the one after it, so b1 leads to b2.
        run.Await(() => manager.GetTazmoBroadcastInfo(manager.tazmoBroadcasts!.result[0], null)?.id == "b2");
        Assert.Equal(["b1", "b2", "b3"], manager.tazmoBroadcasts!.result.ConvertAll(static broadcast => broadcast.id));
        // The wish for text alone skips b2 and goes on to b3.
        Assert.Equal("b3", manager.GetTazmoBroadcastInfo(manager.tazmoBroadcasts.result[0], [TazmoBroadcastType.TextOnly])?.id);

        // Pages come to a view from the index that it asks for, with a last call when nothing more will come.
        var pages = new List<int?>();
        // The start brought three games, so index 3 asks for those after them. The view gets two
        // new ones, five in all, and then null as the sign of the end.
        manager.GetUnTazmoGameInfos(new SceneObject("view"), games => pages.Add(games?.Count), 3);
        run.Await(() => pages.Count == 2);
        Assert.Equal([2, null], pages);
        Assert.Equal((3, 5, true), (run.Server.Count("/game/promote/inactive/list"), manager.unTazmoGames.Count, manager.HasReachUnTazmoListEnd()));
    }

    [Fact]
    public void Presses_are_reported_once_first_at_every_press_and_the_install_once_it_is_installed()
    {
        using StandInServer run = new StandInServer().Start();
        TazmoSystemManagers manager = run.Manager;
        run.Await(() => manager.tazmoGames.Count == 3);
        var card = new TestCard(manager.tazmoGames[0]);
        manager.AddDisplayedEvent(card, true);
        manager.AddClickEvent(card);
        // The first press must have been reported before the second one, so that the counts below
        // tell a first press from a later one.
        run.Await(() => run.Server.Count("/statistic/game/inneratclick") == 1 && run.Server.Count("/statistic/resource/click") == 1);
        manager.AddClickEvent(card);
        run.Await(() => run.Server.Count("/statistic/game/inneratclick") == 2);
        // Two presses give two reports of a press and two of a favourite, but one first press; the
        // single display gives one show.
        Assert.Equal((1, 1, 2), (run.Server.Count("/statistic/resource/show"), run.Server.Count("/statistic/game/innerfirstclick"),
            run.Server.Count("/statistic/game/favorite")));

        // The store page carries a language after the package id, which the install check leaves out.
        File.WriteAllLines(Path.Combine(run.DataFolder, TazmoPlatform.InstalledFileName), ["com.example.ferry"]);
        // The game looks for new installs when it gets the focus back. Coming back twice gives a
        // second report its chance.
        run.Game.Host.Focused = false;
        run.Game.Host.Focused = true;
        run.Game.Host.Focused = false;
        run.Game.Host.Focused = true;
        run.Await(() => run.Server.Count("/statistic/game/innerinstall") == 1);
        // A second report would take real time to arrive, so the count is checked only after a
        // pause.
        run.Idle(0.5f);
        Assert.Equal(1, run.Server.Count("/statistic/game/innerinstall"));
        Assert.Contains("\"game_id\":\"101\"", run.Server.Received.Last(static request => request.Path == "/statistic/game/innerinstall").Body);
    }

    [Fact]
    public void An_install_found_as_the_offer_wall_closes_and_starts_the_lists_over_is_reported_once()
    {
        using StandInServer run = new StandInServer().Start();
        TazmoSystemManagers manager = run.Manager;
        run.Await(() => manager.tazmoGames.Count == 3);
        foreach (TazmoResponseGameInfoAndResource game in manager.tazmoGames)
        {
            manager.AddClickEvent(new TestCard(game));
            // The wall's click history is filled by hand, so that its close treats these games as
            // pressed from the wall.
            TazmoOfferWallList.offerWallClickHistory.Add(OfferWallRecordData.GetFromGameInfo(game));
        }

        TazmoOfferWallList.ShowOfferWall();
        run.Await(() => run.Server.Count("/statistic/game/inneratclick") == 3);

        // Every featured game is installed at once, so the wall's close on the return empties the lists and starts them over.
        File.WriteAllLines(Path.Combine(run.DataFolder, TazmoPlatform.InstalledFileName), ["com.example.ferry", "com.example.tram", "com.example.taxi"]);
        run.Game.Host.Focused = false;
        run.Game.Host.Focused = true;
        run.Await(() => run.Server.Count("/statistic/game/innerinstall") == 1);
        // Each round moves game time on by 61 s, for whatever is timed to come due, and then gives
        // answers 0.3 s of real time to arrive.
        for (int minute = 0; minute < 4; minute++)
        {
            run.Game.Run(61f);
            run.Idle(0.3f);
        }

        // The reports may come in any order, so the ids are sorted. A game reported twice would
        // add a fourth entry and fail the comparison.
        string[] reported = [.. run.Server.Received.Where(static request => request.Path == "/statistic/game/innerinstall")
            .Select(static request => (string)System.Text.Json.Nodes.JsonNode.Parse(request.Body)!["game_id"]!)];
        Assert.Equal(["101", "102", "103"], reported.Order());
    }

    [Fact]
    public void A_first_press_whose_answer_comes_after_a_reset_is_reported_once()
    {
        using StandInServer run = new StandInServer().Start();
        TazmoSystemManagers manager = run.Manager;
        run.Await(() => manager.tazmoGames.Count == 3);
        // The answer to the first press is held for 0.8 s, so the reset below comes before it.
        // Returning null leaves the server to its usual answer.
        run.Server.Answers = (path, _) =>
        {
            if (path == "/statistic/game/innerfirstclick")
                Thread.Sleep(800);
            return null;
        };
        manager.AddClickEvent(new TestCard(manager.tazmoGames[0]));
        run.Await(() => run.Server.Count("/statistic/game/innerfirstclick") == 1);

        manager.Init(false);
        run.Await(() => manager.tazmoGames.Count == 3);
        // One second is longer than the held answer takes, so the late answer has reached the
        // reset library before the next press.
        run.Idle(1f);
        manager.AddClickEvent(new TestCard(manager.tazmoGames[0]));
        run.Await(() => run.Server.Count("/statistic/game/inneratclick") == 2);
        run.Idle(0.3f);
        // The second press after the reset counts as a press but not as a first one: the late
        // answer must still mark the record as sent.
        Assert.Equal(1, run.Server.Count("/statistic/game/innerfirstclick"));
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_report_leaves_later_reports_free_to_go()
    {
        using StandInServer run = new StandInServer().Start();
        TazmoSystemManagers manager = run.Manager;
        run.Await(() => manager.tazmoGames.Count == 3);
        // A hanging server keeps the report open, so the reset comes while it is still being sent.
        run.Server.Fault = PromoFault.Hang;
        Web.Timeout = TimeSpan.FromSeconds(2);
        manager.AddClickEvent(new TestCard(manager.tazmoGames[1]));
        run.Game.Step(2);
        // A record held here means that a report is under way. If the reset left it in place,
        // later first presses would go on waiting behind it.
        Assert.NotNull(manager.nowSendFirstClickData);

        run.Server.Fault = PromoFault.None;
        manager.Init(false);
        run.Await(() => manager.tazmoGames.Count == 3);
        manager.AddClickEvent(new TestCard(manager.tazmoGames[0]));
        // The report left hanging is the first of the two; the second proves that the press after
        // the reset got through.
        run.Await(() => run.Server.Count("/statistic/game/innerfirstclick") >= 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_cached_file_is_deleted_and_fetched_again(bool withWorkingCopy)
    {
        using StandInServer run = new StandInServer(prepare: folder =>
        {
            // This runs before the game is built, so the library finds the damaged files at its
            // start. The name is made of the kind, 1, and the resource id, 1012.
            Directory.CreateDirectory(Path.Combine(folder, "cache"));
            File.WriteAllText(Path.Combine(folder, "cache", "1_1012.png"), "cut short");
            if (!withWorkingCopy)
                return;
            Directory.CreateDirectory(Path.Combine(folder, "cache", "cacheTazmo"));
            File.WriteAllText(Path.Combine(folder, "cache", "cacheTazmo", "1_1012.png"), "cut short");
        }).Start();
        // A file by that name exists from the beginning, so its presence alone proves nothing; the
        // request for the picture shows that it was fetched anew.
        run.Await(() => run.Manager.IsTazmoInterstitialReady()
            && File.Exists(Path.Combine(run.DataFolder, "cache", "1_1012.png")) && run.Server.Count("/media/inter-101.png") > 0);
        Assert.NotEqual("cut short", File.ReadAllText(Path.Combine(run.DataFolder, "cache", "1_1012.png")));
        // The damaged working copy has to go as well, or it could be taken for the fresh download.
        Assert.False(File.Exists(Path.Combine(run.DataFolder, "cache", "cacheTazmo", "1_1012.png")));
        Assert.DoesNotContain(run.Game.Errors, static line => line.Contains("could not delete"));
    }

    [Theory]
    [InlineData(PromoFault.Refuse)]
    [InlineData(PromoFault.Hang)]
    [InlineData(PromoFault.ServerError)]
    [InlineData(PromoFault.BrokenJson)]
    [InlineData(PromoFault.BrokenPicture)]
    [InlineData(PromoFault.HostileNames)]
    public void A_misbehaving_server_costs_the_game_its_promotion_and_nothing_else(PromoFault fault)
    {
        using StandInServer run = new StandInServer(fault).Start();
        Web.Timeout = TimeSpan.FromSeconds(2);
        TazmoSystemManagers manager = run.Manager;
        // A request to a hanging server ends only at the 2 s timeout, and a failed one is tried
        // again, so this case gets more time.
        run.Idle(fault == PromoFault.Hang ? 5f : 2f);

        // These two faults spoil pictures or file names but leave the lists readable, so promotion
        // itself goes on. The others ruin the answers and leave it switched off.
        bool promoted = fault is PromoFault.BrokenPicture or PromoFault.HostileNames;
        if (promoted)
            run.Await(() => manager.tazmoGames.Count == 3 && manager.IsTazmoBannerReady());
        Assert.Equal(promoted, manager.enableTazmo);
        if (fault == PromoFault.BrokenPicture)
        {
            TazmoResourceInfoLoader icon =
                manager.GetResourceLoader(false, manager.tazmoBannerResourceReadyGames[0].GetResource(TazmoResourceType.Icon, true))!;
            // A broken icon ends as Failed without a sprite, while the game's banner still counts
            // as ready.
            Assert.Equal((null, TazmoResourceInfoLoaderState.Failed), (icon.GetSprite(), icon.state));
        }
        // Whatever names the server sends, the files written have to stay inside the cache folder.
        Assert.All(run.WrittenFiles(), static path => Assert.StartsWith("cache" + Path.DirectorySeparatorChar, path));
        if (fault == PromoFault.HostileNames)
            Assert.All(run.WrittenFiles(), static path => Assert.Contains("_cast-", path));
        // The game's own adverts must stay allowed even when the server fails completely.
        Assert.True(manager.CheckAllowInterstitialAd(InterstitialAdPosition.GamePlay));
    }

    [Theory]
    [InlineData(PromoFault.MissingIcon)]
    [InlineData(PromoFault.BrokenIcon)]
    public void A_picture_that_fails_is_tried_again_only_after_the_pause_and_given_up_after_a_few_tries(PromoFault fault)
    {
        using StandInServer run = new StandInServer(fault).Start();
        TazmoSystemManagers manager = run.Manager;

        // A missing picture is asked of the server each time; a broken one is kept in the cache and fails as it is decoded.
        int Tries() => fault == PromoFault.MissingIcon ? run.Server.Count("/media/" + PromoServer.BrokenIconName)
            : run.Game.Errors.Count(static line => line.Contains(PromoServer.BrokenIconName + "except :", StringComparison.Ordinal));
        // One frame is a sixtieth of a second of game time, so 10 s take 600 frames. The short
        // sleep in each gives downloads real time to finish between frames.
        void Play(float seconds)
        {
            for (int frame = 0; frame < seconds * 60f; frame++)
            {
                run.Game.Step();
                Thread.Sleep(1);
            }
        }

        run.Await(() => manager.tazmoGames.Count == 3);
        TazmoDetailFillItem card = Ui.Canvas().Group("Card").Owner.Add(new TazmoDetailFillItem());
        card.imageInfos = [new TazmoDetailFillItem.ImageInfo { resourceType = TazmoResourceType.Icon, image = card.Owner.Add(new Image()) }];
        // Filling the card asks for the icon, and this sets off the first try.
        card.FillInfo(manager.tazmoGames[0]);
        run.Await(() => Tries() > 0);
        // Two seconds short of the pause there must still be a single try.
        Play(manager.failReconnectDelay - 2f);
        Assert.Equal(1, Tries());

        // This is time enough for as many pauses as there are tries allowed, so the count below
        // shows a limit and not a lack of time.
        Play(manager.failReconnectDelay * manager.maxResourceFailCount);
        run.Idle(0.3f);
        Assert.Equal(manager.maxResourceFailCount, Tries());
        Assert.True(manager.IsTazmoBannerReady());
    }

    [Fact]
    public void An_answer_of_many_megabytes_is_refused_as_it_comes_and_never_read()
    {
        using StandInServer run = new StandInServer(PromoFault.HugeAnswer).Start();
        // Two failures are the first request and its single repeat.
        run.Await(() => run.Game.Errors.Count(static line => line.Contains("RequestTazmoFlagFail:")) == 2);
        // A line with this text is logged for an answer that was read and made no sense, as in the
        // next test; none may appear when the answer is refused for its length.
        Assert.All(run.Game.Errors, static line => Assert.DoesNotContain("Fail Request:", line));
        Assert.Contains("longer than", run.Game.Errors.First(static line => line.Contains("RequestTazmoFlagFail:")));
        Assert.False(run.Manager.enableTazmo);
    }

    [Fact]
    public void Server_text_reaches_the_log_only_as_short_lines_of_its_own()
    {
        // The text has the shape of a log entry, with time, level and message, and is placed after
        // a line break in what the server sends.
        const string forged = "   1.00 Info      Opening https://example.com/forged";
        using var run = new StandInServer();
        // Serializing adds the quotes and escapes the line break, so the value goes into the
        // answer below without quotes of its own.
        string media = System.Text.Json.JsonSerializer.Serialize(run.Server.Address + "/media/none.png?\n" + forged);
        // The text is never closed and holds raw control characters, so it is no valid JSON and
        // its 20,000 letters come up in an error.
        string huge = "{\"code\":\"0000\",\"result\":\"" + new string('x', 20_000) + "\0\n" + forged;
        run.Server.Answers = (path, _) => path switch
        {
            "/game/promote/active/list" => $$"""{"code":"0000","special_games":[{"game_id":"9","name":"Nul\u0000Name\n{{forged}}","url":{{media}},"resources":[{"resource_id":"91","resource_type":0,"url":{{media}}}]}]}""",
            "/game/broadcast" => huge,
            _ => null,
        };
        run.Start();
        run.Await(() => run.Game.Errors.Any(static line => line.Contains("none.png")) && run.Game.Errors.Any(static line => line.Contains("Fail Request")));

        string log = File.ReadAllText(Path.Combine(run.DataFolder, "log.txt"));
        Assert.DoesNotContain('\0', log);
        string[] lines = log.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.All(lines, static line => Assert.Matches(@"^ *\d+\.\d\d (Info|Warning|Error) ", line));
        // The long answer has to be cut down to fit, and the cut leaves a note of how many
        // characters are missing.
        Assert.All(lines, static line => Assert.InRange(line.Length, 1, 1_200));
        Assert.Contains(lines, static line => line.Contains("more characters)"));
    }

    [Fact]
    public void Expired_media_links_fetch_the_lists_afresh()
    {
        using StandInServer run = new StandInServer(PromoFault.ExpiredLinks).Start();
        run.Await(() => run.Server.Count("/game/promote/active/list") >= 2);
        // Fresh links come with the lists, so the switches are not asked for again.
        Assert.Equal(1, run.Server.Count("/game/promote/enable"));

        run.Server.Fault = PromoFault.None;
        run.Await(() => run.Manager.IsTazmoInterstitialReady());
    }

    [Fact]
    public void Links_that_are_always_expired_fetch_the_lists_afresh_only_a_few_times()
    {
        using StandInServer run = new StandInServer(PromoFault.ExpiredLinks).Start();
        run.Idle(3f);
        // The first fetch is followed by at most maxResourceFailCount new ones; without that
        // limit, links that stay expired would keep the lists reloading for ever.
        Assert.Equal(1 + run.Manager.maxResourceFailCount, run.Server.Count("/game/promote/active/list"));
    }

    /// <summary>
    /// Code 2001 means that the server does not know the game, so a repeat is pointless. The second
    /// answer succeeds but its switch cannot be read, which leaves promotion off without a repeat.
    /// Code 5000 is a plain failure and gets one more request.
    /// </summary>
    [Theory]
    [InlineData("""{"code":"2001","msg":"unknown game"}""", 1)]
    [InlineData("""{"code":"0000","enable_promote_other":"maybe"}""", 1)]
    [InlineData("""{"code":"5000"}""", 2)]
    public void A_failed_switch_request_is_tried_once_more_unless_the_server_does_not_know_the_game(string answer, int requests)
    {
        using var run = new StandInServer();
        run.Server.Answers = (path, _) => path == "/game/promote/enable" ? answer : null;
        run.Start();
        run.Idle(1.5f);
        Assert.Equal((requests, false), (run.Server.Count("/game/promote/enable"), run.Manager.enableTazmo));
        Assert.Equal(0, run.Server.Count("/game/promote/active/list"));
    }

    [Fact]
    public void Five_downloads_run_at_once_and_a_local_file_is_never_fetched_for_the_server()
    {
        // A hanging server never finishes a download, so no place is freed while the loaders are
        // counted.
        using var run = new StandInServer(PromoFault.Hang);
        TazmoSystemManagers manager = run.Manager;
        TazmoResourceInfoLoader[] loaders = [.. Enumerable.Range(0, 6).Select(index => manager.GetResourceLoader(true, new TazmoResponseResourceInfo
        {
            resource_id = "r" + index,
            name = $"r{index}.png",
            url = run.Server.Address + $"/media/r{index}.png",
        })!)];
        // Five loaders take the places and the sixth, at index 5, has to wait.
        Assert.Equal((5, TazmoResourceInfoLoaderState.DelayInRequesting), (manager.inRequestingInfoLoaderList.Count, loaders[5].state));

        manager.Init(true);
        TazmoResourceInfoLoader local = manager.GetResourceLoader(true, new TazmoResponseResourceInfo
        {
            resource_id = "p",
            name = "passwd",
            url = "file:///etc/passwd",
        })!;
        // The state is read without a frame in between: the address is refused as the loader is
        // made.
        Assert.Equal(TazmoResourceInfoLoaderState.Failed, local.state);
        Assert.Contains(run.Game.Errors, static line => line.Contains("Refused the media address file:///etc/passwd"));
    }

    [Fact]
    public void Without_an_address_nothing_is_asked_every_request_fails_at_once_and_the_switches_stay_at_their_defaults()
    {
        // The settings name no promotion server, which is how the game runs with promotion left
        // out.
        using var game = new TestGame(new GameSetup { Scene = "", Settings = new Settings { OpenLinks = false } });
        TazmoSystemManagers manager = TazmoSystemManagers.Instance!;
        manager.Init("", "");
        // An empty country becomes Unknown, and the adverts keep their defaults of on while
        // promotion stays off.
        Assert.Equal((false, true, true, "Unknown"), (manager.enableTazmo, manager.enableCashAd_Banner, manager.enableCashAd_Interstitial, manager.country));
        Assert.True(manager.CheckAllowInterstitialAd(InterstitialAdPosition.GameFail));
        Assert.Empty(game.Errors);

        // Asked directly, the request fails and is repeated within the call, so both errors are
        // there before a frame runs.
        manager.RequestTazmoFlagFromServer();
        Assert.Equal(2, game.Errors.Count(static line => line.Contains("RequestTazmoFlagFail:www.Error:No promotion server is set")));
        // A failure at once must also clear the busy mark, or later requests would be held back.
        Assert.False(ServerConnector.inActioning);
    }

    [Fact]
    public void Without_an_address_the_start_still_trims_the_cache_to_its_newest_videos_and_pictures()
    {
        using var folder = new TempFolder();
        string cache = Directory.CreateDirectory(folder["cache"]).FullName;
        for (int index = 0; index < 12; index++)
        {
            foreach (string name in (string[])[$"4_v{index}.mp4", $"1_p{index}.png"])
            {
                File.WriteAllText(Path.Combine(cache, name), "media");
                // The files are dated an hour apart by index, so index 0 is the oldest of its
                // kind. Written as they are, they would be too close in age to tell apart.
                File.SetLastWriteTimeUtc(Path.Combine(cache, name), new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddHours(index));
            }
        }

        using var game = new TestGame(new GameSetup { Scene = "", DataFolder = folder.Path, Settings = new Settings { OpenLinks = false } });
        TazmoSystemManagers manager = TazmoSystemManagers.Instance!;
        (manager.maxVideoCacheResourceCount, manager.maxImageCacheResourceCount) = (10, 11);
        // Trimming happens in Init, so the limits must be set before it. Twelve of each kind with
        // limits of 10 and 11 leave 21: videos 0 and 1 go, and picture 0.
        manager.Init("", "");
        string[] kept = [.. Directory.GetFiles(cache).Select(Path.GetFileName).Order()!];
        Assert.Equal(21, kept.Length);
        Assert.DoesNotContain("4_v0.mp4", kept);
        Assert.DoesNotContain("4_v1.mp4", kept);
        Assert.DoesNotContain("1_p0.png", kept);
        Assert.Contains("1_p1.png", kept);
    }

    [Fact]
    public void Generated_answers_never_break_the_game()
    {
        // The values mix types on purpose: a number, list or null can land on a key that expects a
        // text, and the reverse.
        Gen<string> value = Gen.OneOf(Gen.Const("null"), Gen.Const("\"\""), Gen.Const("\"on\""), Gen.Int[-3, 300].Select(static n => n.ToString(
            System.Globalization.CultureInfo.InvariantCulture)), Gen.String.Select(static text => System.Text.Json.JsonSerializer.Serialize(text)),
            Gen.Const("[]"), Gen.Const("{}"), Gen.Const("[null]"), Gen.Const("[{}]"));
        string[] keys = ["code", "enable_promote_other", "special_games", "inner_games", "games", "result", "results", "resources", "name",
            "resource_type", "url", "game", "enable_interstitial_pos", "type", "sort", "rating_value", "interstitial"];
        // An answer holds one to eight different keys after a good code. If the first generated
        // key is itself code, the fixed one is taken out, so that a bad code gets tried too.
        Gen<string> answer = Gen.Select(Gen.Int[0, keys.Length - 1], value).Array[1, 8].Select(pairs =>
            "{\"code\":\"0000\"," + string.Join(",", pairs.DistinctBy(static pair => pair.Item1).Select(pair => $"\"{keys[pair.Item1]}\":{pair.Item2}"))
                .Replace("\"code\":\"0000\",\"code\"", "\"code\"") + "}");

        using StandInServer run = new StandInServer();
        string[] answers = answer.Array[40].Single();
        int next = 0;
        // Answers may be asked for from several threads, so the counter is raised atomically; the
        // remainder starts the list over after 40.
        run.Server.Answers = (_, _) => answers[Interlocked.Increment(ref next) % answers.Length];
        run.Start();
        // There is nothing to compare here: an exception that escapes from a frame fails the test.
        // The second Init also tries a reset while answers are still coming.
        run.Idle(3f);
        run.Manager.Init(false);
        run.Idle(1f);
    }
}
