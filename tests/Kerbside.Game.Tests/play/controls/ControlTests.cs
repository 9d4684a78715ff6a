/*
 * Checks how keys, controller, mouse and on-screen controls turn into the steering and gas axes,
 * and how the control schemes are chosen. Most tests open a proving ground, press something, let
 * the game run and read the two axes through the properties below. As steering moves gradually,
 * the time run before a reading is part of what is tested. Other tests cover releases that are
 * easily missed: behind a panel, on an empty tank or when the controller is unplugged.
 */
using Kerbside.Content.Audio;
using Kerbside.Content.Driving;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Frontend.Refills;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Controls;
using CtrlType = Kerbside.Game.Play.Controls.CtrlChoose.CtrlType;

namespace Kerbside.Game.Tests.Play;

public sealed class ControlTests
{
    private static float Steering => VirtualAxis.Read(DrivingAxes.Steering);
    private static float Gas => VirtualAxis.Read(DrivingAxes.Gas);

    [Theory]
    [InlineData(CtrlType.Buttons)]
    [InlineData(CtrlType.SteeringWheel)]
    [InlineData(CtrlType.Tilt)]
    public void In_each_scheme_the_keys_steer_gradually_and_the_one_pressed_last_wins(CtrlType scheme)
    {
        using var game = TestGame.OnProvingGround(scheme);
        game.Down(Key.A);
        game.Run(0.15f);
        // After 0.15 s the axis is only part of the way, which shows a ramp; by 0.65 s it has
        // reached the end.
        Assert.InRange(Steering, -0.6f, -0.3f);
        game.Run(0.5f);
        Assert.Equal(-1f, Steering, 0.001f);

        // A stays down all along, so releasing Right later must hand the steering back to it.
        game.Down(Key.Right);
        game.Run(1f);
        Assert.Equal(1f, Steering, 0.001f);
        game.Up(Key.Right);
        game.Run(1f);
        Assert.Equal(-1f, Steering, 0.001f);
        game.Up(Key.A);
        game.Run(0.5f);
        Assert.Equal(0f, Steering);
    }

    [Theory]
    [InlineData(CtrlType.Buttons, 0f)]
    [InlineData(CtrlType.SteeringWheel, 0.4f)]
    [InlineData(CtrlType.Tilt, 0.4f)]
    public void A_controllers_stick_steers_as_far_as_it_leans_on_the_wheel_and_the_tilt_and_like_a_key_on_the_buttons(
        CtrlType scheme, float atAQuarterLean)
    {
        using var game = TestGame.OnProvingGround(scheme);
        TestGame.Pad.Connect("Fake");
        // Lies four tenths of the way from the dead zone to the end of the stick, so the wheel and
        // the tilt read 0.4. The buttons read 0, as this lean is too small to count as a key.
        float quarter = Controller.DeadZone + 0.4f * (1f - Controller.DeadZone);
        TestGame.Pad.Lean(quarter);
        game.Run(1f);
        Assert.Equal(atAQuarterLean, Steering, 0.02f);

        // The d-pad is the stick at its end, and the right trigger the gas.
        TestGame.Pad.Lean(0f);
        TestGame.Pad.Set(ControllerButton.Left, true);
        TestGame.Pad.Pull(0f, 1f);
        game.Run(1f);
        Assert.Equal(-1f, Steering, 0.001f);
        Assert.Equal(1f, Gas);

        // The d-pad and trigger are still held at this point, so losing the controller has to
        // release both axes.
        TestGame.Pad.Disconnect();
        game.Run(1f);
        Assert.Equal((0f, 0f), (Steering, Gas));
    }

    [Fact]
    public void The_wheel_follows_the_mouse_up_to_half_a_turn_and_springs_back()
    {
        using var game = TestGame.OnProvingGround(CtrlType.SteeringWheel);
        Vector2 hub = game.Find<SteeringWheel>().UiRect.ScreenCenter;
        // The wheel is gripped straight above its hub. Moving to the left of it is a quarter turn
        // and steers by half.
        game.Press(hub + new Vector2(0f, 60f));
        game.MoveMouse(hub + new Vector2(-60f, 0f));
        Assert.Equal(-0.5f, Steering, 0.01f);

        game.MoveMouse(hub + new Vector2(0f, -60f));
        // Below the hub the wheel is at half a turn and full lock; this further quarter must stay
        // at -1. Moving a quarter at a time keeps the direction of the turn clear.
        game.MoveMouse(hub + new Vector2(60f, 0f));
        Assert.Equal(-1f, Steering);

        game.Release();
        // RunUntil gives back the time it took, here the spring's way from full lock to the
        // centre.
        Assert.Equal(0.25f, game.RunUntil(() => Steering == 0f), 0.04f);
    }

    [Fact]
    public void The_back_key_selects_reverse_even_while_the_gas_key_is_held_and_the_brake_stops_the_bus_dead()
    {
        using var game = TestGame.OnProvingGround();
        CarController bus = game.Find<CarController>();
        game.Down(Key.W);
        game.Run(3f);
        game.Down(Key.S);
        game.Step(2);
        // W is still down, so the reverse key has to win over it rather than cancel it out.
        Assert.Equal((-1f, "R"), (Gas, game.Find<TruckUi>().dirText.Value));

        game.Up(Key.S);
        game.Step(2);
        Assert.Equal((1f, "D"), (Gas, game.Find<TruckUi>().dirText.Value));
        // Two steps in reverse must not have cost the bus its speed; the check also shows that the
        // brake below has something to stop.
        Assert.True(bus.ForwardSpeed > 5f);

        game.Down(Key.Space);
        // Read straight after the key press with no further run, so the stop must be immediate.
        Assert.InRange(bus.ForwardSpeed, -0.1f, 0.1f);
    }

    [Fact]
    public void A_stored_scheme_that_does_not_exist_reads_as_the_buttons_and_a_new_choice_waits_for_its_notification()
    {
        // Casts a number outside the three schemes to act as a bad stored value.
        using var game = TestGame.OnProvingGround((CtrlType)7);
        CarControlUI controls = game.Find<CarControlUI>();
        CtrlChoose choice = new SceneObject("Choice").Add(new CtrlChoose { yess = [new("1"), new("2"), new("3")] });
        game.Step();
        Assert.Equal([true, false, false], choice.yess.Select(mark => mark.ActiveSelf));

        choice.Choose3();
        // The choice alone leaves the first controls on show. They change when the notification
        // named after FreashCtrl is posted.
        Assert.Equal([true, false, false], controls.contrls.Select(control => control.ActiveSelf));
        NotificationCenter.DefaultCenter.PostNotification(null, nameof(CarControlUI.FreashCtrl));
        Assert.Equal([false, false, true], controls.contrls.Select(control => control.ActiveSelf));
    }

    [Fact]
    public void Keys_that_were_let_go_behind_the_pause_panel_or_while_the_controls_were_hidden_do_not_stick()
    {
        using var game = TestGame.InLevel(2);
        game.GetUnderWay();
        (Action Cover, Action Uncover)[] interruptions =
            [(game.Rule.ShowPause, game.Rule.HidePause), (() => game.Rule.CarControl = false, () => game.Rule.CarControl = true)];
        // Both interruptions run in the same game, so the first must leave the axes free for the
        // second.
        foreach ((Action cover, Action uncover) in interruptions)
        {
            game.Down(Key.W);
            game.Down(Key.A);
            game.Run(0.3f);
            Assert.True(Gas > 0f && Steering < 0f);
            cover();
            // The keys go up between cover and uncover, so the release happens while the controls
            // are out of reach.
            game.Up(Key.W);
            game.Up(Key.A);
            uncover();
            game.Run(1f);
            Assert.Equal((0f, 0f), (Gas, Steering));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_on_an_empty_tank_gives_no_gas_and_drains_nothing_once_fuel_is_back_or_the_scene_is_left(bool leaves)
    {
        using var game = TestGame.InFreeDrive(() => Main.GetUserData().gameOil = 0f);
        OilAdder fuel = OilAdder.GetSington();
        game.Down(Key.W);
        // The press marks the fuel as draining although it gives no gas. That mark must be gone
        // after a refill or a change of scene, even though the key was released before either.
        Assert.Equal((0f, true), (Gas, fuel.decreaseOil));
        game.Up(Key.W);

        if (leaves)
            game.Load(ProvingGround.SceneName);
        else
            fuel.WatchADsdPlayerLife(50f);
        game.Step();

        Assert.False(fuel.decreaseOil);
    }

    [Fact]
    public void A_throttle_button_follows_its_gear_toggle()
    {
        using var game = TestGame.Empty();
        UiRect button = UiRect.Create("Throttle");
        ThrottleCtrl1 throttle = button.Owner.Add(new ThrottleCtrl1 { gears = button.Owner.Add<Toggle>(), Name = DrivingAxes.Gas });
        // The same button gives 1 with the toggle on and -1 with it off, and returns to 0 on
        // release in both cases.
        foreach (bool forwards in (bool[])[true, false])
        {
            throttle.gears.IsOn = forwards;
            throttle.OnThrottleDown();
            Assert.Equal(forwards ? 1f : -1f, Gas);
            throttle.OnThrottleUp();
            Assert.Equal(0f, Gas);
        }
    }

    [Fact]
    public void A_scheme_can_be_shown_without_being_stored()
    {
        using var game = TestGame.OnProvingGround();
        CarControlUI controls = game.Find<CarControlUI>();
        (Action, int)[] switches = [(controls.ChangeTo3, 2), (controls.ChangeTo1, 0), (controls.ChangeTo2, 1)];
        // The order 3, 1, 2 makes each call a real change from the scheme shown before it.
        foreach ((Action show, int scheme) in switches)
        {
            show();
            Assert.Same(controls.contrls[scheme], Assert.Single(controls.contrls, control => control.ActiveSelf));
        }

        // All the switches were for show only, so the stored choice is still the first scheme.
        Assert.Equal(0, CtrlChoose.Stored);
    }
}
