/*
 * Pins down the rules between the game and its promotion server, and the records and links that go
 * with them: signing, the JSON sent, lenient reading of answers, cache file names, the check for
 * installed games and the stored click records. Most tests call static helpers with fixed texts
 * and compare exact results. Where a helper logs or needs a data folder or stored preferences, a
 * TestHost is made first and its errors and entries are read afterwards.
 */
using System.Diagnostics;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Preferences;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Store;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.Tests;

public sealed class ProtocolTests
{
    [Fact]
    public void A_body_signs_as_the_server_expects_whatever_its_spaces_and_key_order()
    {
        const string secret = "0123456789abcdef0123456789abcdef";
        string key = new('a', 32);
        // The fixed digest pins the signature for one body, time, secret and key, so a change to
        // how it is made shows up here.
        Assert.Equal("6ecaeb596cc631c98a40ada1a6a47a06a832633e",
            ServerConnector.GetSign("""{"bundle":"com.example.bus","platform":"0"}""", "1700000000000", secret, key));
        // These two calls differ in key order, in spaces and even in the order of the digits of
        // the time, 12 against 21, and must still sign alike.
        Assert.Equal(ServerConnector.GetSign("""{"a":"x y","b":"1"}""", "12", secret, key),
            ServerConnector.GetSign("""{"b":"1", "a":"xy"}""", "21", secret, key));
    }

    [Fact]
    public void Bodies_send_numbers_as_texts_empty_kinds_as_an_array_and_nothing_beyond_ascii()
    {
        using var game = new TestHost();
        // The exact text also fixes the order of the keys: the page and the kinds come before the
        // bundle and the platform.
        Assert.Equal("""{"page":"3","resource_type":[],"bundle":"b","platform":"1"}""",
            JsonCustom.ToJson(new TazmoRequestBodyResourceTypeAndPage("b", TazmoPlatformType.IOS, 3, [])));
        Assert.Equal("""{"game_id":"\u00E9","lang":"\u4E2D"}""", JsonCustom.ToJson(new TazmoRequestBodyGameBroadcast("é", "中")));
    }

    /// <summary>
    /// The fallback passed in is the opposite of the expected value, so a text that was not
    /// understood could not pass by luck. Case and outer spaces do not matter, and 1 is the one
    /// number here that means on.
    /// </summary>
    [Theory]
    [InlineData(" ON ", true)]
    [InlineData("1", true)]
    [InlineData("True", true)]
    [InlineData("yes", false)]
    [InlineData("0", false)]
    [InlineData("2", false)]
    public void Switches_read_leniently(string text, bool expected) => Assert.Equal(expected, JsonCustom.StringForceToBool(text, !expected));

    [Fact]
    public void Answers_take_texts_for_numbers_lists_and_kinds_and_a_broken_answer_gives_no_record()
    {
        using var game = new TestHost();
        // The kind is read from a text with spaces around it, a null id becomes an empty text, and
        // the unknown key is passed over without spoiling the record.
        var record = JsonCustom.ToObject<TazmoResponseResourceInfo>("""{"resource_type":" 4 ","resource_id":null,"extra":{"x":[1]}}""", out bool read)!;
        Assert.Equal((true, TazmoResourceType.ShortVideo, ""), (read, record.resource_type, record.resource_id));
        Assert.Equal(TazmoResourceType.BroadcastImage, JsonCustom.StringForceToEnum<TazmoResourceType>("101"));
        // Kinds are read by number, as 101 above; a name is not understood and gives Icon.
        Assert.Equal(TazmoResourceType.Icon, JsonCustom.StringForceToEnum<TazmoResourceType>("shortvideo"));
        Assert.Equal([1, 3, 5], JsonCustom.StringForceToListInt("[1, 3,5]"));
        // The gap between the commas keeps its place in the list as 0.
        Assert.Equal([1, 0, 2], JsonCustom.StringForceToListInt("1,,2"));
        // A fraction is not cut down to 3; the text counts as no whole number and gives 0.
        Assert.Equal(0, JsonCustom.StringForceToInt("3.7"));
        var game2 = JsonCustom.ToObject<TazmoResponseGameInfo>("""{"interstitial":1,"rating_value":"4.5"}""")!;
        Assert.Equal((true, 4.5f), (game2.interstitial, game2.rating_value));

        // The answer stops after a comma. It must give null, a false flag and a logged error, not
        // an exception.
        Assert.Null(JsonCustom.ToObject<TazmoResponseBodyTazmoFlag>("{\"code\":\"0000\",", out read));
        Assert.False(read);
        Assert.Contains(game.Errors, line => line.Contains("Json To "));
    }

    [Theory]
    [InlineData("", true, true, true)]
    [InlineData("2,4", false, true, true)]
    [InlineData("[2, 4]", false, true, true)]
    [InlineData("\"2,4\"", false, true, true)]
    public void Positions_are_allowed_by_the_servers_list(string positions, bool splash, bool play, bool complete)
    {
        using var game = new TestHost();
        var flag = new TazmoResponseBodyTazmoFlag { enable_interstitial_pos = positions };
        // Until ExplainValues has turned the text into positions, the splash is allowed even where
        // the list leaves it out.
        Assert.True(flag.CheckAllowInterstitialAd(InterstitialAdPosition.SplashScreen));
        flag.ExplainValues();
        Assert.Equal((splash, play, complete), (flag.CheckAllowInterstitialAd(InterstitialAdPosition.SplashScreen),
            flag.CheckAllowInterstitialAd(InterstitialAdPosition.GamePlay), flag.CheckAllowInterstitialAd(InterstitialAdPosition.GameComplete)));
    }

    /// <summary>
    /// With an id the name is kind, underscore, id and extension, as in 4_77.mp4; without one the
    /// server's name is used as it stands. A name or id with a folder part, a name of two dots or
    /// one with a null character gives an empty result, meaning no cache name.
    /// </summary>
    [Theory]
    [InlineData("77", "clip.mp4", "4_77.mp4")]
    [InlineData("", "clip.mp4", "clip.mp4")]
    [InlineData("77", "", "")]
    [InlineData("", "../../escaped.png", "")]
    [InlineData("../x", "a.png", "")]
    [InlineData("", "/tmp/a.png", "")]
    [InlineData("", "..", "")]
    [InlineData("", "a\u0000b", "")]
    public void Cache_names_come_from_the_kind_id_and_extension_and_never_lead_out_of_the_folder(string id, string name, string expected) =>
        Assert.Equal(expected, new TazmoResponseResourceInfo { resource_id = id, name = name, resource_type = TazmoResourceType.ShortVideo }
            .GetCacheFileName());

    [Theory]
    [InlineData("too large", "it is larger than 1 MB")]
    [InlineData("a pipe", "it is not a regular file")]
    public async Task A_list_of_installed_games_that_is_no_file_or_too_large_is_passed_over_once_until_it_changes(string kind, string reason)
    {
        using var folder = new TempFolder();
        string list = Path.Combine(folder.Path, TazmoPlatform.InstalledFileName);
        // A named pipe blocks whoever opens it for reading until something writes to it, which
        // makes it a file that an unguarded read would wait on. It is made with mkfifo, so this
        // case needs a system that has that command.
        if (kind == "a pipe")
            Process.Start("mkfifo", [list])!.WaitForExit();
        else
            File.WriteAllText(list, "com.example.ferry\n" + new string(' ', BoundedFile.Megabyte));
        using var game = new TestHost(dataFolder: folder.Path);
        const string page = "https://store.example.com/store/apps/details?id=com.example.ferry";

        // A check that waits on the file would hang the run, so the test gives up on it.
        bool[] checks = await Task.Run(() => Enumerable.Range(0, 13).Select(_ => TazmoPlatform.IsInstalled(TazmoPlatformType.Android, page, 0f)).ToArray())
            .WaitAsync(TimeSpan.FromSeconds(20));
        // Thirteen checks find nothing installed, yet Assert.Single lets just one error through:
        // the complaint is made once, not at each check.
        Assert.DoesNotContain(true, checks);
        Assert.Contains($"installed.txt is left unread: {reason}.", Assert.Single(game.Errors));

        // The old entry has to go first, since writing into the pipe itself would wait for a
        // reader. The new plain file must then be noticed without a restart.
        File.Delete(list);
        File.WriteAllText(list, "com.example.ferry\n");
        Assert.True(TazmoPlatform.IsInstalled(TazmoPlatformType.Android, page, 0f));
    }

    [Fact]
    public void Store_links_take_their_web_form_and_the_install_check_ignores_trailing_parameters()
    {
        using var folder = new TempFolder();
        File.WriteAllLines(Path.Combine(folder.Path, TazmoPlatform.InstalledFileName), ["com.example.ferry"]);
        using var game = new TestHost(dataFolder: folder.Path);
        const string page = "https://store.example.com/store/apps/details?id=com.example.ferry&hl=en";
        // A market link keeps its parameters when it becomes a web address, while a search for a
        // publisher becomes that developer's page.
        Assert.Equal(page, TazmoPlatform.CheckTargetUrl("market://details?id=com.example.ferry&hl=en", TazmoPlatformType.Android));
        Assert.Equal("https://store.example.com/store/apps/developer?id=Maker",
            TazmoPlatform.CheckTargetUrl("market://search?q=pub:Maker", TazmoPlatformType.Android));
        Assert.True(TazmoPlatform.OpenMarketPage("market://details?id=com.example.ferry"));
        Assert.False(TazmoPlatform.OpenMarketPage(""));
        Assert.Contains(game.Entries, static entry => entry.Text == "Opening https://store.example.com/store/apps/details?id=com.example.ferry");
        // The installed list holds the bare package id, so &hl=en has to be left out of the
        // comparison for this to match.
        Assert.True(TazmoPlatform.IsInstalled(TazmoPlatformType.Android, page, 0f));
        Assert.False(TazmoPlatform.IsInstalled(TazmoPlatformType.Android, page.Replace("ferry", "tram"), 0f));
        // There is no install check for this platform: the answer is false, and an error says so.
        Assert.False(TazmoPlatform.IsInstalled(TazmoPlatformType.IOS, page.Replace("ferry", "tram"), 0f));
        Assert.Contains(game.Errors, line => line.Contains("didn't integrate IsInstalled method of Platform:(IOS)"));
    }

    [Fact]
    public void Click_records_keep_a_broadcasts_game_apart_and_survive_a_broken_store()
    {
        using var game = new TestHost();
        // Text that is no JSON must count as no records, so that the new click can still be added
        // and saved.
        Prefs.SetText(TazmoPreferences.BroadcastFirstClickRecordDatasPrefsKey, "not json");
        InnerInstallOtherRecordData record = TazmoPreferences.AddBroadcastFirstClickEvent("9", "b1");
        // The broadcast's game goes into a field of its own and tazmo_game_id stays empty;
        // GetSendGameId then falls back to the broadcast's game, 9.
        Assert.Equal(("9", "", "", "9"), (record.showBroadcast_game_id, record.tazmo_account_id, record.tazmo_game_id, record.GetSendGameId()));
        System.Text.Json.Nodes.JsonNode stored = System.Text.Json.Nodes.JsonNode.Parse(Prefs.GetText(TazmoPreferences.BroadcastFirstClickRecordDatasPrefsKey))![0]!;
        // The names and their order are the stored form, so renaming a field would lose records
        // that players already have.
        Assert.Equal(["gameName", "gameId", "gameUrl", "tazmo_account_id", "tazmo_game_id", "tazmo_broadcast_id", "showBroadcast_game_id",
            "hasSendInnerInstallOther", "hasSendInnerFirstClick"], stored.AsObject().Select(static pair => pair.Key));
        Assert.False((bool)stored["hasSendInnerFirstClick"]!);
        Assert.False(TazmoPreferences.hasSendInstalledEvent);
        TazmoPreferences.hasSendInstalledEvent = true;
        Assert.Equal("True", Prefs.GetText(TazmoPreferences.HasSendInstallEventPrefsKey));
    }
}
