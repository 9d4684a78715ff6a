using Kerbside.Game.Core.Time;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Tests.CrossPromo;

public sealed class OverlayTests
{
    /// <summary>
    /// Promotion and the interstitial are switched on and only the position list leaves the splash
    /// out, so a refusal can come from the position alone.
    /// </summary>
    private const string SplashRefused = """
        {"code":"0000","msg":"ok","enable_promote_other":true,"enable_moregame_interstitial":"on","enable_interstitial_pos":"[2, 3]","game_id":"1"}
        """;

    private readonly List<string> outcomes = [];

    [Fact]
    public void Without_a_game_list_a_request_fails_at_once_whether_or_not_it_may_wait()
    {
        using var game = TestGame.Empty();
        TazmoMoreGamesList overlay = TazmoMoreGamesList.Instance;

        overlay.ShowAndCheckRightNow(Success, Fail, checkAllowMoregameInterstitial: false);
        Assert.Equal(["fail"], outcomes);

        // With a wait of zero the request that may wait is already due at the next step.
        overlay.InitWithCheckTimeout(0f);
        overlay.ShowAndCheckAfterTimeout(Success, Fail, true, true);
        game.Step();
        Assert.Equal(["fail", "fail"], outcomes);
        Assert.False(overlay.InShowingTazmoMoregameList);
    }

    [Fact]
    public void A_shown_list_holds_the_game_still_and_closing_it_reports_success_and_hides_it_even_across_a_scene_switch()
    {
        using StandInServer server = Ready(prepare: null);
        TazmoMoreGamesList overlay = TazmoMoreGamesList.Instance;

        overlay.ShowAndCheckRightNow(Success, Fail, checkAllowMoregameInterstitial: false);
        server.Game.Step();
        Assert.True(overlay.InShowingTazmoMoregameList);
        Assert.Equal(0f, TimeManager.scale);

        // Closing reports success and restores the time scale within the call, before a frame
        // runs; only the hiding is left for later frames.
        overlay.CloseGameList();
        Assert.Equal(["success"], outcomes);
        Assert.Equal(1f, TimeManager.scale);

        // A scene switch drops every tween and delayed call.
        Tween.KillAll();
        // The overlay still has to vanish within 0.6 s, so its end cannot hang on a tween or
        // delayed call.
        server.Game.Run(0.6f);
        Assert.False(overlay.IsAlive());
        Assert.False(TazmoMoreGamesList.Instance.InShowingTazmoMoregameList);
    }

    [Fact]
    public void A_list_that_the_splash_position_refuses_is_not_shown_and_reports_failure()
    {
        using StandInServer server = Ready(prepare: stand => stand.Server.Answers = (path, _) => path == "/game/promote/enable" ? SplashRefused : null);
        TazmoMoreGamesList overlay = TazmoMoreGamesList.Instance;

        overlay.ShowAndCheck(Success, Fail, forceTimeOut: false, checkAllowMoregameInterstitial: true, checkSpalshAd: true);
        server.Idle(1.5f);

        Assert.Equal(["fail"], outcomes);
        Assert.False(TazmoMoreGamesList.Instance.InShowingTazmoMoregameList);
    }

    [Fact]
    public void At_the_splash_a_ready_interstitial_lets_the_list_show_at_once_and_the_wait_is_logged_as_such()
    {
        using StandInServer server = Ready(prepare: null);
        // The ready interstitial is what lets the list show on the next step, although Ready has
        // set a wait of 30 s.
        server.Await(() => SDKManager.Instance.IsInterstitialHouseAdReady());
        TazmoMoreGamesList overlay = TazmoMoreGamesList.Instance;

        overlay.ShowAndCheckAfterTimeout(Success, Fail, checkAllowMoregameInterstitial: true, checkSpalshAd: true);
        server.Game.Step();

        Assert.True(overlay.InShowingTazmoMoregameList);
        Assert.Contains(server.Game.Entries, entry => entry.Text.Contains("check load SplashAd state.    _readyToShow:(True)", StringComparison.Ordinal));
    }

    [Fact]
    public void A_callback_that_throws_still_leaves_the_list_closed_and_the_time_running()
    {
        using StandInServer server = Ready(prepare: null);
        TazmoMoreGamesList overlay = TazmoMoreGamesList.Instance;
        // The exception must be caught inside the close, or it would surface from CloseGameList
        // and fail the test there.
        overlay.ShowAndCheckRightNow(() => throw new InvalidOperationException("no"), Fail, checkAllowMoregameInterstitial: false);
        server.Game.Step();

        overlay.CloseGameList();
        server.Game.Run(0.6f);

        Assert.Equal(1f, TimeManager.scale);
        Assert.Null(overlay.showSuccessCallback);
        Assert.Contains(server.Game.Errors, error => error.Contains("Callback Exception : no"));
    }

    /// <summary>The stand-in's list is in and the overlay has waited out its start.</summary>
    private static StandInServer Ready(Action<StandInServer>? prepare)
    {
        var server = new StandInServer();
        // Canned answers have to be in place before the start, because the start sends the request
        // for the switches.
        prepare?.Invoke(server);
        server.Start();
        TazmoMoreGamesList.Instance.InitWithCheckTimeout(30f);
        server.Await(() => server.Manager.hasLoadTazmoGameList);
        server.Game.Run(2.1f);
        return server;
    }

    private void Success() => outcomes.Add("success");

    private void Fail() => outcomes.Add("fail");
}
