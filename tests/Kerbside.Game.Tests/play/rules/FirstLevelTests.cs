/*
 * Lets an autopilot drive level 1 to its end under each steering scheme, and once more from the
 * cab camera, then checks the stars, the checklist and the counters that the drive filled.
 */
using Kerbside.Dev.Driving;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Tests.Play;

public sealed class FirstLevelTests
{
    [Theory]
    [InlineData("Buttons", false)]
    [InlineData("Wheel", false)]
    [InlineData("Tilt", false)]
    [InlineData("Buttons", true)]
    public void The_first_level_can_be_driven_to_three_stars_with_each_steering_and_from_the_cab(string scheme, bool fromTheCab)
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        game.Click("Pause");
        game.Click(scheme);
        game.Click("Resume");
        game.Run(0.6f);
        if (fromTheCab)
            game.Click("Camera");

        new Autopilot(game).Finish();
        game.RunUntil(() => game.CanClick("Next level"));

        InGameMission counted = game.Rule.ingameMission;
        // Time is counted per steering scheme, and the default arm stands for Buttons. More than
        // 30 s must land on the counter of the scheme chosen in the pause panel.
        float steered =
            scheme switch { "Wheel" => counted.wheelCtrlKeepTime, "Tilt" => counted.gravityCtrlKeepTime, _ => counted.arrowCtrlKeeptime };
        Assert.Equal(3, Main.GetNowLevelData(1).nowStars);
        Assert.True(steered > 30f);
        Assert.Equal(fromTheCab, counted.firstCameraKeepTime > 30f);
        Assert.All(counted.checklist!.marks, mark => Assert.Same(counted.checklist.achievedMark, mark.Sprite));
    }
}
