using Kerbside.Content.Screens;
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Frontend;
using Kerbside.Game.Frontend.Daily;

namespace Kerbside.Content.Tests.Screens;

/// <summary>
/// A key whose cap a control shows is one more finger on that control: pressing it must end exactly as a click there ends, with
/// nothing else answering the same press.
/// </summary>
public sealed class KeyPressTests
{
    private const float Aftermath = 1.5f;

    private static readonly LevelChoice FirstLevel = new(1);

    private static readonly LevelChoice SchoolRun = new(1, IsSchoolBus: true);

    /// <summary>
    /// How a player gets to each screen: a click on a text, "~TEXT" to wait for one and go on as soon as it shows, "!KEY" to press a
    /// key, or short cuts through a level: "underway" to get it going, "next" to serve its next target, "park" to stand in the bay
    /// of the target after that, and "finish" to serve them all.
    /// </summary>
    private static readonly Dictionary<string, (string Scene, Action? Prepare, string[] Steps)> Screens = new()
    {
        ["title"] = ("Cover", null, []),
        ["title settings"] = ("Cover", null, ["Settings"]),
        ["title free run"] = ("Cover", null, ["Free Run Mode"]),
        ["title free run, enough coins"] = ("Cover", Rich, ["Free Run Mode"]),
        ["title school bus"] = ("Cover", null, ["School Bus Mode"]),
        ["exit dialog"] = ("Cover", null, ["!Escape"]),
        ["help"] = ("Cover", null, ["Help"]),
        ["garage"] = ("Garage", null, []),
        ["garage daily bonus"] = ("Garage", null, ["Daily bonus"]),
        ["garage settings"] = ("Garage", null, ["Settings"]),
        ["modes"] = ("Garage", null, ["Play"]),
        ["school bus offer"] = ("Garage", null, ["Play", "Unlock School Bus Mode"]),
        ["level grid"] = ("Garage", null, ["Play", "Play Bus Mode"]),
        ["maps"] = (MenuScenes.SceneSelect, null, []),
        ["start engine"] = (FirstLevel.Scene, FirstLevel.Store, ["~Start engine"]),
        ["driving"] = (FirstLevel.Scene, FirstLevel.Store, ["underway"]),
        ["pause"] = (FirstLevel.Scene, FirstLevel.Store, ["underway", "Pause"]),
        ["doors"] = (FirstLevel.Scene, FirstLevel.Store, ["next", "underway", "park", "~Open doors"]),
        ["level won"] = (FirstLevel.Scene, FirstLevel.Store, ["finish", "~Next level"]),
        ["school run"] = (SchoolRun.Scene, SchoolRun.Store, ["underway"]),
        ["free drive"] = (LevelChoice.FreeDriveScene, LevelChoice.StoreFreeDrive, ["underway"]),
        ["widgets question"] = (WidgetsScene.Name, null, ["Question"]),
        ["widgets message"] = (WidgetsScene.Name, null, ["Message"]),
        ["widgets offer"] = (WidgetsScene.Name, null, ["Offer"]),
    };

    public static TheoryData<string> ScreenNames => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void Each_key_shown_on_a_control_does_what_a_click_on_it_does(string screen)
    {
        List<string> controls;
        using (TestGame game = Reach(screen))
            controls = [.. Pressable().Select(pressable => pressable.Name)];
        Assert.NotEmpty(controls);

        for (int i = 0; i < controls.Count; i++)
        {
            string byClick = Press(screen, i, (game, _, point) => game.Click(point));
            string byKey = Press(screen, i, (game, key, _) => game.Tap(key));
            Assert.True(byClick == byKey, $"On {screen}, {controls[i]} and a click there end differently.\nKey:   {byKey}\nClick: {byClick}");
        }
    }

    /// <summary>
    /// The title's menu slides in from the left as the scene starts. Enter presses its first mode from the frame the title shows,
    /// while the button is still partly off the screen.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void Enter_on_the_title_works_while_its_menu_slides_in(int frames)
    {
        using TestGame game = TestGame.Launch();
        game.RunUntilText("Bus Mode");
        game.Step(frames);
        game.Tap(Key.Enter);
        game.Run(0.5f);
        Assert.NotEqual("Cover", game.Scene);
    }

    private static string Press(string screen, int index, Action<TestGame, Key, Vector2> press)
    {
        using TestGame game = Reach(screen);
        (_, Key key, Vector2 point) = Pressable()[index];
        game.MoveMouse(point);
        press(game, key, point);
        game.Run(Aftermath);
        return $"{game.Scene}: {string.Join(" | ", game.Texts)}";
    }

    /// <summary>Each key that a cap on a control within reach shows, and the point where a finger would press that control.</summary>
    private static List<(string Name, Key Key, Vector2 Point)> Pressable()
    {
        List<(string, Key, Vector2)> found = [];
        foreach (Image cap in SceneGraph.FindAll<Image>().Where(image => image.Owner.Name == "KeyCap"))
        {
            if (cap.GetInChildren<Text>()?.Value is not { } legend || KeyOf(legend) is not { } key || ControlOf(cap.Transform) is not { } control)
                continue;

            Vector2 point = control is KeyFinger finger ? finger.Point : control.UiRect.ScreenCenter;
            string name = $"{legend} on {control.Owner.Name}";
            if (HitTest.TopAt(point) is { } top && top.Transform.IsWithin(control.Transform) && !found.Exists(known => known.Item1 == name))
                found.Add((name, key, point));
        }

        return found;
    }

    /// <summary>The control that a cap belongs to: the one that takes keys, or else the button, that holds it or is it.</summary>
    private static Component? ControlOf(Transform cap)
    {
        for (Transform? at = cap; at is not null; at = at.Parent)
        {
            if (at.Owner.Get<KeyFinger>() is { } finger)
                return finger;
        }

        for (Transform? at = cap; at is not null; at = at.Parent)
        {
            if (at.Owner.Get<Button>() is { } button)
                return button;
        }

        return null;
    }

    private static Key? KeyOf(string legend) => legend switch
    {
        "Esc" => Key.Escape,
        _ => Enum.TryParse(legend, out Key key) && key != Key.None ? key : null,
    };

    private static TestGame Reach(string screen)
    {
        (string scene, Action? prepare, string[] steps) = Screens[screen];
        TestGame game = TestGame.InScene(scene, () =>
        {
            ModeInfo.GameStartSet();
            DailyBonusControl.TodayIsFirstEnterGame();
            Main.GetUserData().money = 0;
            prepare?.Invoke();
        });
        game.Run(2.5f);
        foreach (string step in steps)
        {
            // A control's key works from the moment the control shows.
            if (step.StartsWith('~'))
            {
                game.RunUntilText(step[1..]);
                continue;
            }

            if (step == "underway")
                game.GetUnderWay();
            else if (step == "next")
                game.ServeNextTarget();
            else if (step == "park")
                game.PutBusAt(game.Rule.ingameMission.mainTarget[0]);
            else if (step == "finish")
                game.ServeEveryTarget();
            else if (step.StartsWith('!'))
                game.Tap(Enum.Parse<Key>(step[1..]));
            else
                game.Click(step);
            game.Run(1f);
        }

        return game;
    }

    private static void Rich() => Main.GetUserData().money = 100_000;
}
