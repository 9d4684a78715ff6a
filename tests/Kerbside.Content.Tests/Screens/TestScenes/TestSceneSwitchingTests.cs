using Kerbside.Content.Screens;

namespace Kerbside.Content.Tests.Screens;

/// <summary>Every test scene is reached through the switcher of another, and answers a press, as a workshop script plays it.</summary>
public sealed class TestSceneSwitchingTests
{
    [Theory]
    [InlineData(OverlaysScene.Name, "click Find its parts")]
    [InlineData(ServicesScene.Name, "click Tip\nuntil text this is a tip!")]
    [InlineData(AdsScene.Name, "click Fetch ads\nuntil text AdNetworkManagers.Fetch")]
    [InlineData(PromotionScene.Name, "click Time out\nuntil text Show MoreGameList With forceTimeOut:True Fail")]
    [InlineData(VideoScene.Name, "click Faster\nclick Normal speed")]
    [InlineData(PathsScene.Name, "click List the folders\nuntil text CachesDir:")]
    [InlineData(HintsScene.Name, "click Click\nuntil text 点击按钮!")]
    public void Each_test_scene_is_reached_from_the_switcher_and_works(string scene, string steps)
    {
        using TestGame game = TestGame.InScene(scene == HintsScene.Name ? ServicesScene.Name : HintsScene.Name);
        game.Play($"click Scene\nclick {scene}\nuntil scene {scene}\nwait 0.2\n{steps}");
        Assert.Equal(scene, game.Find<Kerbside.Game.Tools.SceneLoading>().changeButton[0].Value);
    }

    [Fact]
    public void The_switcher_offers_every_test_scene()
    {
        Assert.Equal(7, TestSceneKit.SceneNames.Count(name => name.StartsWith("Test", StringComparison.Ordinal)));
        Assert.All(TestSceneKit.SceneNames, name => Assert.NotNull(GameContent.Library.FindScene(name)));
    }
}
