/*
 * Works the widgets scene as a player would, by clicks, drags and typing, and checks what is then
 * shown. Each test gets its own game from the field initialiser. Dispose ends that game and fails
 * the test if anything was logged as an error, so a test can fail there although its own
 * assertions held. Named and Point turn the names of scene objects into rectangles and screen
 * positions for the mouse.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.UI.Animations;
using Kerbside.Game.UI.Colours;
using Kerbside.Game.UI.Tabs;

namespace Kerbside.Content.Tests.Screens;

/// <summary>Works every control of the scene with the mouse.</summary>
public sealed class WidgetsSceneTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene(WidgetsScene.Name);

    public void Dispose()
    {
        // The errors are copied while the game still runs and asserted after it is disposed, so
        // that a failure here does not leave the game undisposed.
        string[] errors = [.. game.Errors];
        game.Dispose();
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("Question,Yes", "You said yes")]
    [InlineData("Question,No", "You said no")]
    [InlineData("Offer,Buy", "You chose to buy")]
    [InlineData("Offer,Close,Message", "Mind the doors")]
    [InlineData("Message,OK,Black fade,Toast", "Next stop: the market")]
    [InlineData("Console", "输入命令:")]
    [InlineData("Pages,Pages", "The stack is empty")]
    [InlineData("Pages,Tabs,Close", "A paged list")]
    [InlineData("Tabs,Horn,Sound it,Sound", "Bell")]
    [InlineData("Tabs,Horn,Cache,Cache", "Sound it")]
    public void The_buttons_lead_where_they_should(string clicks, string words)
    {
        // The names are clicked from left to right, with time after each for what it opens to come
        // into reach.
        foreach (string click in clicks.Split(','))
        {
            game.Click(click);
            game.Run(0.3f);
        }

        Assert.True(game.Shows(words), string.Join(" | ", game.Texts));
    }

    [Theory]
    [InlineData("Cover", false)]
    [InlineData("Reload", true)]
    public void The_scene_hands_over_behind_the_cover(string button, bool throughLoading)
    {
        // This object belongs to the old scene, so its end marks the moment of the change, when
        // the cover must be fully opaque.
        ColorSlot before = game.Find<ColorSlot>();
        game.Click(button);
        game.RunUntil(() => !before.IsAlive());
        Assert.Equal(1f, game.Find<ChangeScene>().image.Alpha);

        if (throughLoading)
            game.RunUntilText("60%");
        // The scene has the same name before and after, so the name alone proves nothing; the
        // cover must be gone as well.
        game.RunUntil(() => game.Scene == WidgetsScene.Name && SceneGraph.Find<ChangeScene>() is null);
        Assert.True(game.CanClick("Toast"));
    }

    [Fact]
    public void The_pushed_screens_turn_pages_and_switch()
    {
        game.Click("Pages");
        game.Click("Next page");
        game.Click("Next page");
        game.Click("Previous page");
        game.Click("Item_12");
        // Two pages forward and one back have left Item_12 in reach. The drag then moves the list
        // by the distance between two items, and the pause lets it come to rest.
        game.Drag(Point("Item_14", 0.5f, 0.5f), Point("Item_10", 0.5f, 0.5f));
        game.Run(2f);
        Assert.True(game.CanClick("Item_22"));

        game.Click("Tabs");
        game.Click("Bell switch");
        Assert.True(Named("Bell is off").Require<Image>().Enabled);
    }

    [Fact]
    public void The_picker_follows_its_strip_its_square_and_its_fields()
    {
        ColorSlot picker = game.Find<ColorSlot>();
        // Halfway along the strip is half of 360 degrees, so 180; the range leaves room for whole
        // pixels.
        game.Drag(Point("Hues", 0.5f, 0.1f), Point("Hues", 0.5f, 0.5f));
        Assert.InRange(picker.h, 178, 180);

        // The drag ends far outside the square, where saturation must stop at 100 while the value
        // still follows the height, half of 100.
        game.Drag(Point("Square", 0.9f, 0.9f), Point("Square", 2f, 0.5f));
        Assert.Equal(100, picker.s);
        Assert.InRange(picker.v, 49, 50);

        // H, S and V are typed first and then overruled by R, G and B, which leave 10, 200, 10.
        // With green highest and the other two equal, the hue must read 120.
        foreach (string field in (string[])["H", "S", "V", "R", "G", "B"])
        {
            game.Click($"{field} field");
            // Held for a second so that the key repeats and empties the field before the new
            // number is typed.
            game.Hold(Key.Backspace, 1f);
            InputSystem.Current.Type(field == "G" ? "200" : "10");
            game.Step();
        }

        game.Tap(Key.Enter);
        Assert.Equal(new Color32(10, 200, 10), Color32.Nearest(picker.ColorImage!.Color));
        Assert.Equal("120", picker.hInputField!.Value);
    }

    [Fact]
    public void The_gauges_follow_the_slider_and_the_star_buttons()
    {
        game.Drag(Point("Load slider", 0.5f, 0.5f), Point("Load slider", 1f, 0.5f));
        game.Click("More stars");
        game.Click("More stars");
        game.Click("Fewer stars");
        game.Run(2f);

        Assert.True(game.Shows("40/40 t"));
        Assert.Equal((1f, 24f / 36f), (Named("Warning").LocalScale.X, Named("Star fill").Require<Image>().FillAmount));
    }

    [Fact]
    public void The_list_scrolls_by_its_bar_and_grows_when_it_is_pulled()
    {
        game.Step();
        // An x of 1.8 lies beside the bar's own rectangle, so this also checks that a click next
        // to the bar still moves the list.
        game.Click(Point("Scrollbar", 1.8f, 0.02f));
        Assert.True(game.Shows("Stop 6") && !game.Shows("Stop 1"));

        // The button stays down until the new row appears, so the list must grow during the pull
        // and not on release.
        game.Press(Point("Stops", 0.5f, 0.1f));
        game.MoveMouse(Point("Stops", 0.5f, 0.9f));
        game.RunUntilText("Stop 7", timeout: 1f);
        game.Release();

        // Left alone this long, the bar must have faded out and the idle strip must have moved by
        // itself.
        game.Run(7f);
        Assert.Equal(0f, Named("Scrollbar").Require<CanvasGroup>().Alpha);
        Assert.NotEqual(0f, Named("Idle strip").Require<ScrollView>().Content.AnchoredPosition.X);
    }

    [Theory]
    [InlineData("Steps", "Hide Steps")]
    [InlineData("Groups", "Hide Groups")]
    [InlineData("By name", "Hide by name")]
    public void Each_line_of_icons_hides_and_shows(string show, string hide)
    {
        List<WidgetTween> icons = Named(hide).Parent!.GetAllInChildren<WidgetTween>();
        // Hiding comes first, because the icons would already be at full size if showing were
        // tried on its own.
        foreach ((string button, float scale) in ((string, float)[])[(hide, 0f), (show, 1f)])
        {
            game.Click(button);
            game.Run(1.5f);
            Assert.Equal([scale, scale, scale], icons.Select(icon => icon.Transform.LocalScale.X));
        }
    }

    [Fact]
    public void Withdrawing_the_current_tab_goes_to_the_first_that_is_left()
    {
        game.Click("Tabs");
        game.RunUntilText("Bell");
        CompositieWidget tabs = game.Find<CompositieWidget>();
        tabs.ToggleTabWidget(tabs.currentElement.tabWidget!, false);
        game.Run(1f);

        Assert.Equal((true, false, false), (game.Shows("Sound it"), game.Shows("Bell"), game.CanClick("Sound")));
    }

    [Fact]
    public void The_flipbook_plays_again()
    {
        // The first run must end before the click, or doPlay would be true without it.
        game.RunUntil(() => !game.Find<UiAnimation>().doPlay);
        game.Click("Play the flipbook");
        Assert.True(game.Find<UiAnimation>().doPlay);
    }

    private static UiRect Named(string name) => SceneGraph.Find(name)!.UiRect;

    /// <summary>
    /// The fractions run over the object's rectangle; values below 0 or above 1 give points outside
    /// it, as some drags here need.
    /// </summary>
    private static Vector2 Point(string name, float x, float y) => Named(name).ScreenPoint(new Vector2(x, y));
}
