/*
 * Checks the screen orientation manager and the canvas component that follows it, on a simulated
 * screen whose shape is set through its size. The manager tests pass in a configuration and read
 * the requested orientation and the flag for a turn that is still awaited. The canvas tests set
 * the screen, add the component and step frames, with and without a scaler. The remaining ones are
 * tables for the rules that clamp and compare orientations.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Display;
using Orientation = Kerbside.Engine.Platform.ScreenOrientation;

namespace Kerbside.Game.Tests.CrossPromo;

public sealed class OrientationTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_landscape_window_forced_from_a_portrait_screen_waits_for_a_turn_and_a_fixed_portrait_is_set_at_once()
    {
        // 720 by 1280 makes the screen portrait before the manager is created.
        Screen.Size = new Vector2(720f, 1280f);
        TazmoOrientationManager manager = TazmoOrientationManager.Instance()!;

        manager.SetOrientationConfig(Orientation.AutoRotation, true, true, false, false);
        game.Step(3);
        // The simulated screen keeps its size, so the turn never comes and the check is still
        // pending after three frames.
        Assert.Equal((Orientation.LandscapeRight, Orientation.LandscapeRight, true), (Screen.RequestedOrientation, manager.tempOrientation,
            manager.needCheckScreenRotation));

        manager.SetOrientationConfig(new ScreenOrientationConfig { orientation = Orientation.Portrait });
        // The screen already stands in portrait, so nothing is left to wait for and the pending
        // check is dropped.
        Assert.Equal((Orientation.Portrait, false), (Screen.RequestedOrientation, manager.needCheckScreenRotation));
        Assert.Same(manager, TazmoOrientationManager.Instance());
    }

    [Fact]
    public void The_orientation_manager_is_made_with_the_promotion_manager()
    {
        Assert.NotNull(TazmoSystemManagers.Instance);
        Assert.NotNull(SceneGraph.Find<TazmoOrientationManager>());
    }

    [Fact]
    public void A_screen_that_will_not_turn_upside_down_is_never_asked_again()
    {
        Screen.Size = new Vector2(720f, 1280f);
        TazmoOrientationManager manager = TazmoOrientationManager.Instance()!;

        manager.SetOrientationConfig(Orientation.PortraitUpsideDown, false, false, false, true);
        // The second configuration allows upside down again, but the manager has learned from the
        // first that the screen did not follow, and removes the flag from its target.
        manager.SetOrientationConfig(Orientation.AutoRotation, false, false, true, true);

        Assert.False(manager.allowPortraitUpsideDown);
        Assert.False(manager.target.autorotateToPortraitUpsideDown);
    }

    /// <summary>
    /// Both landscape sides become LandscapeLeft and both portrait ones Portrait. Unknown falls to
    /// landscape.
    /// </summary>
    [Theory]
    [InlineData(Orientation.PortraitUpsideDown, Orientation.Portrait)]
    [InlineData(Orientation.LandscapeRight, Orientation.LandscapeLeft)]
    [InlineData(Orientation.Unknown, Orientation.LandscapeLeft)]
    public void Orientations_clamp_to_the_two_directions(Orientation orientation, Orientation direction) =>
        Assert.Equal(direction, ScreenOrientationConfig.ClampScreenDirectionType(orientation));

    [Theory]
    [InlineData(Orientation.LandscapeLeft, Orientation.LandscapeRight, false, true)]
    [InlineData(Orientation.LandscapeRight, Orientation.LandscapeLeft, false, false)]
    [InlineData(Orientation.LandscapeLeft, Orientation.AutoRotation, true, true)]
    [InlineData(Orientation.Portrait, Orientation.AutoRotation, true, false)]
    public void Which_orientations_a_configuration_allows(Orientation asked, Orientation fixedOrAuto, bool rightOnly, bool available)
    {
        // Asking for LandscapeLeft passes even where only LandscapeRight is allowed, while
        // LandscapeRight does not pass for a fixed LandscapeLeft. Under auto rotation with the
        // right flag set, portrait is refused.
        var config = new ScreenOrientationConfig { orientation = fixedOrAuto, autorotateToLandscapeRight = rightOnly };
        Assert.Equal(available, TazmoOrientationManager.CheckIsAvailableOrientation(asked, config));
    }

    [Fact]
    public void A_wide_canvas_on_a_portrait_screen_turns_tall_in_its_first_frame_and_says_so_once()
    {
        Screen.Size = new Vector2(720f, 1280f);
        UiRect canvas = Ui.Canvas();
        canvas.Owner.Add(new CanvasScaler { ReferenceResolution = new Vector2(1920f, 1080f) });
        SceneObject tall = canvas.Group("Tall").Owner, wide = canvas.Group("Wide").Owner;
        var orientation = new TazmoCanvasOrientation { portraitStateItems = [tall], landscapeStateItems = [wide] };
        int changes = 0;
        // The listener is added before the component joins the scene, so a change in its very
        // first frame is heard.
        orientation._canvasOrientationChangeEvent.Add(() => changes++);

        canvas.Group("Window").Owner.Add(orientation);
        game.Step();
        // The component sits on a child window, yet it swaps width and height on the scaler of the
        // canvas above.
        Assert.Equal(new Vector2(1080f, 1920f), canvas.Require<CanvasScaler>().ReferenceResolution);
        game.Step(3);
        // Three more frames must not raise the event again, because the canvas already fits the
        // screen.
        Assert.Equal((1, true, false), (changes, tall.ActiveSelf, wide.ActiveSelf));
    }

    [Fact]
    public void Without_a_scaler_the_state_objects_follow_the_screen()
    {
        UiRect canvas = Ui.Canvas();
        SceneObject tall = canvas.Group("Tall").Owner, wide = canvas.Group("Wide").Owner;
        canvas.Owner.Add(new TazmoCanvasOrientation { portraitStateItems = [tall], landscapeStateItems = [wide] });

        game.Step();
        // The screen starts out wide, so the landscape object shows first; the new size below is
        // picked up within one frame.
        Assert.Equal((false, true), (tall.ActiveSelf, wide.ActiveSelf));
        Screen.Size = new Vector2(720f, 1280f);
        game.Step();
        Assert.Equal((true, false), (tall.ActiveSelf, wide.ActiveSelf));
    }
}
