using Kerbside.Game.Frontend;
using Kerbside.Game.Services;

namespace Kerbside.Content.Tests.Screens;

/// <summary>A player who holds the keyboard sees on every menu button that Enter presses that it does.</summary>
public sealed class KeyCapTests
{
    [Theory]
    [InlineData("Cover", "")]
    [InlineData("Cover", "Free Run Mode")]
    [InlineData("Cover", "Free Run Mode,rich")]
    [InlineData("Garage", "Daily bonus")]
    [InlineData("Garage", "Play")]
    [InlineData("Help", "")]
    public void Every_button_that_Enter_presses_shows_its_key(string scene, string clicks)
    {
        string[] steps = clicks.Split(',', StringSplitOptions.RemoveEmptyEntries);
        using var game = TestGame.InScene(scene, () =>
        {
            ModeInfo.GameStartSet();
            DailyBonusControl.TodayIsFirstEnterGame();
            Main.GetUserData().money = steps.Contains("rich") ? 100_000 : 0;
        });
        game.Run(2.5f);
        foreach (string step in steps.Where(step => step != "rich"))
        {
            game.Click(step);
            game.Run(1f);
        }

        List<KeyFinger> enter = [.. SceneGraph.FindAll<KeyFinger>().Where(finger => finger.Keys.Contains(Key.Enter))];
        Assert.NotEmpty(enter);
        Assert.All(enter, finger => Assert.True(ShowsEnter(finger), $"{finger.Owner.Name} takes Enter without saying so."));
    }

    /// <summary>A cap on the control itself, or a cap that is itself the control (the mode chooser's cards).</summary>
    private static bool ShowsEnter(KeyFinger finger)
    {
        Transform? cap = finger.Owner.Name == "KeyCap" ? finger.Transform : finger.Transform.Find("KeyCap");
        return cap is not null && cap.Owner.ActiveInHierarchy && cap.Owner.GetInChildren<Text>()?.Value == "Enter";
    }
}
