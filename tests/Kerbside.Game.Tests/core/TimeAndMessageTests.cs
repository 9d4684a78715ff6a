using Kerbside.Game.Catalogue;

namespace Kerbside.Game.Tests;

public sealed class TimeAndMessageTests
{
    [Fact]
    public void Time_stands_while_any_freezer_lives_and_then_takes_the_scale_wanted_meanwhile()
    {
        using var game = new TestHost();
        SceneObject panel = new("panel"), forgetful = new("forgetful");
        panel.Add(new TimeFreezer { alwaysFreeze = true, alwaysUnFreeze = true });
        TimeManager.FreezeTime(forgetful);
        TimeManager.scale = 0.5f;
        panel.SetActive(false);
        game.Step(3);
        Assert.Equal((0f, 0f), (TimeManager.scale, Clock.Scale));

        forgetful.Destroy();
        game.Step(3);
        Assert.Equal((0.5f, 0.5f), (TimeManager.scale, Clock.Scale));
    }

    [Fact]
    public void A_post_reaches_each_live_observer_once_though_they_leave_from_inside_it()
    {
        using var game = new TestHost();
        Listener[] listeners = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("listener").Add<Listener>())];
        foreach (Listener listener in listeners.Concat(listeners))
            NotificationCenter.DefaultCenter.AddObserver(listener, nameof(Listener.Ping));
        listeners[1].Owner.DestroyNow();

        NotificationCenter.DefaultCenter.PostNotification(null, nameof(Listener.Ping));
        NotificationCenter.DefaultCenter.PostNotification(null, nameof(Listener.Ping));
        Assert.Equal([1, 0, 1], listeners.Select(listener => listener.heard));
    }

    [Fact]
    public void Input_axes_follow_the_keys_and_the_on_screen_controls()
    {
        using var game = new TestHost();
        new VirtualAxis("TX") { Value = 0.4f }.Register();
        InputSystem.Current[Key.Left].Set(true);
        game.Step();
        Assert.Equal((-1f, true, 0.4f), (GameInput.Horizontal.RawValue, GameInput.Horizontal.WentDown, GameInput.TX.Value));
        Assert.InRange(GameInput.Horizontal.Value, -0.1f, -0.01f);
        Assert.All(typeof(GameInput).GetFields(), field => Assert.False(((InputAxisHandle)field.GetValue(null)!).WentUp));
    }

    private sealed class Listener : Behaviour
    {
        public int heard;

        public void Ping(Notification notification)
        {
            heard++;
            NotificationCenter.DefaultCenter.RemoveObserver(this, notification.name);
        }
    }
}
