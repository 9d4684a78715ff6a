/*
 * Drives the ways of changing scene, which are the loading screen, the scene changer, the black
 * fade and a button, and checks where each ends and whether a cover is left on the screen. The
 * constructor adds three scenes with empty builders to the game's content and starts in Here.
 * Nowhere is not among them and serves as the target that fails.
 */
using Kerbside.Content;
using Kerbside.Dev;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Tests;

public sealed class SceneSwitchTests : IDisposable
{
    private readonly TestGame game;

    public SceneSwitchTests()
    {
        ContentLibrary content = GameContent.Create();
        Array.ForEach(["Here", "There", "Elsewhere"], name => content.AddScene(name, () => { }));
        game = new TestGame(new GameSetup { Content = content, Scene = "Here" });
        game.Step();
    }

    /// <summary>
    /// Either component still in the scene graph counts as a cover, so false means that both have
    /// gone.
    /// </summary>
    private static bool IsCovered => SceneGraph.Find<ChangeScene>() is not null || SceneGraph.Find<FadeEffect>() is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_loading_screen_unfreezes_time_drops_delayed_calls_and_loads_the_newest_target()
    {
        int paid = 0;
        TimeManager.scale = 0f;
        // This callback must die with its scene, whereas the pending payment below must still be
        // made, exactly once, after the scene that queued it has gone.
        Tween.After(1f, () => Assert.Fail("A delayed call outlived its scene."));
        PendingPayments.After(1f, () => paid++);
        Loading.LoadScene("Elsewhere");
        // The second request comes before the first is carried out and replaces it, so the game
        // must end in There.
        Loading.LoadScene("There");

        game.Run(0.6f);
        Assert.Equal(("Loading", 1f, "Here"), (game.Scene, TimeManager.scale, ChangeScene.lastSceneName));
        game.RunUntilText("75%");
        game.Step(3);
        Assert.Equal(("There", false, 1), (game.Scene, IsCovered, paid));
    }

    [Fact]
    public void A_timed_loading_screen_leaves_through_the_black_fade()
    {
        Loading.LoadScene("There");
        // The Loading component has to exist before its fields can be set.
        game.RunUntil(() => SceneGraph.Find<Loading>() is not null);
        (game.Find<Loading>().isAsync, game.Find<Loading>().keepTime) = (false, 3f);
        // keepTime is 3 seconds, so at 3.2 the display has reached 100% and the cover is up; the
        // next 1.2 seconds let the switch and the fade finish.
        game.Run(3.2f);
        Assert.True(game.Shows("100%") && IsCovered);
        game.Run(1.2f);
        Assert.Equal(("There", false), (game.Scene, IsCovered));
    }

    [Theory]
    [InlineData(true, "Loading")]
    [InlineData(false, "There")]
    public void A_button_leads_to_its_scene_where_it_hides_and_a_fade_leads_back(bool isLoad, string nextScene)
    {
        EnterSceneScript Button() => new SceneObject("Button").Add(new EnterSceneScript { sceneName = "There", isLoad = isLoad });

        Button().OnClick();
        game.RunUntil(() => game.Scene != "Here");
        Assert.Equal(nextScene, game.Scene);
        game.RunUntil(() => game.Scene == "There" && !IsCovered);
        // This button stands in the very scene it leads to, so it shrinks to zero scale.
        EnterSceneScript atHome = Button();
        game.Step();
        Assert.Equal(Vector3.Zero, atHome.Transform.LocalScale);

        FadeEffect.DoChangeScene("Elsewhere", 0.1f, 0f);
        game.Run(0.3f);
        // BackLastScene takes no scene name: it returns to There, which the fade before it left,
        // and LastSceneName then becomes Elsewhere.
        FadeEffect.BackLastScene(0.1f, 0f);
        game.Run(0.3f);
        Assert.Equal(("There", "Elsewhere"), (game.Scene, FadeEffect.LastSceneName));
    }

    [Fact]
    public void The_loading_marker_runs_between_the_places_that_an_author_gave_it()
    {
        Loading.LoadScene("There");
        game.RunUntil(() => game.Scene == "Loading");
        LoadingPos marker = game.Find<LoadingPos>();
        marker.rectpos!.AnchoredPosition = new Vector2(100f, 7f);
        // Each of the two calls records where the marker stands at that moment, first as the start
        // and then as the end, so the marker must be moved before each call.
        marker.GetCurrentPos();
        marker.rectpos.AnchoredPosition = new Vector2(300f, 7f);
        marker.GetCurrentPos2();

        game.RunUntil(() => marker.loadvulae.isStart && marker.schledule.FillAmount > 0.7f);
        // 250 is 100 + 0.75 * 200, so the marker has covered three quarters of its way when the
        // fill first passes 0.7.
        Assert.Equal(250f, marker.rectpos.AnchoredPosition.X, 0.01f);
    }

    /// <summary>
    /// The loading screen is a scene of its own and has already replaced Here when its target
    /// fails, so that case ends in Cover.
    /// </summary>
    [Theory]
    [InlineData("changer", "Here")]
    [InlineData("fade", "Here")]
    [InlineData("dead receiver", "Here")]
    [InlineData("loading screen", "Cover")]
    public void A_switch_that_goes_wrong_is_logged_and_uncovers_the_screen(string how, string endsIn)
    {
        var receiver = new SceneObject("receiver");
        receiver.Destroy();
        Action request = how switch
        {
            "changer" => () => ChangeScene.StartChange("Nowhere"),
            "fade" => () => FadeEffect.DoChangeScene("Nowhere", 0.5f, 0.2f),
            "dead receiver" => () => FadeEffect.DoFade(0.5f, receiver, "Done", 0.2f),
            _ => () => Loading.LoadScene("Nowhere"),
        };
        request();
        game.Run(2.5f);

        Assert.Equal((endsIn, false), (game.Scene, IsCovered));
        Assert.Single(game.Errors);
    }

    [Fact]
    public void A_fade_whose_tweens_the_changer_drops_does_not_leave_the_screen_black()
    {
        // The two-second fade is still under way when the changer takes over, so the tweens that
        // would have cleared it never finish.
        FadeEffect.DoChangeScene("Elsewhere", 2f, 0f);
        ChangeScene.StartChange("There");
        game.Run(1.2f);
        Assert.Equal(("There", false), (game.Scene, IsCovered));
    }
}
