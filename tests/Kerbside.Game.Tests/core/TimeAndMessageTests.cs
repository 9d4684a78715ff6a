/*
 * Covers the freezing of time by TimeManager and TimeFreezer, and the posting of messages through
 * NotificationCenter. A scale asked for during a freeze is remembered and applied when the last
 * freezer has gone. Hosts are stepped by hand, and the results of a freeze are read after a few
 * frames.
 */
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Core.Time;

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
        // Releases only the panel's hold; forgetful still keeps time at zero.
        panel.SetActive(false);
        game.Step(3);
        Assert.Equal((0f, 0f), (TimeManager.scale, Clock.Scale));

        // No unfreeze call is made for this object, so its destruction alone has to release the
        // hold.
        forgetful.Destroy();
        game.Step(3);
        Assert.Equal((0.5f, 0.5f), (TimeManager.scale, Clock.Scale));
    }

    [Fact]
    public void A_scenes_own_manager_is_adopted_a_later_one_goes_and_freezers_go_by_the_scenes_name()
    {
        var content = new ContentLibrary();
        Array.ForEach(["Garage", "ingameSchool"], name => content.AddScene(name, () =>
        {
            // The keyword is matched within the scene name regardless of case, so ingameSchool
            // freezes and Garage does not.
            new SceneObject("panel").Add(new TimeFreezer { freezeTimeSceneKeywords = ["INGAME"] });
            new SceneObject(name).Add<TimeManager>().Owner.Child("of " + name);
            TimeManager.scale = 0.5f;
        }));
        using var game = new TestHost(content);

        SceneLoader.Load("Garage");
        game.Step(2);
        Assert.Equal(0.5f, Clock.Scale);
        SceneLoader.Load("ingameSchool");
        game.Step(2);
        Assert.Equal(0f, Clock.Scale);
        // The child's name tells the managers apart: the one from Garage outlives its scene, and
        // the one built by ingameSchool is removed.
        Assert.NotNull(Assert.Single(SceneGraph.FindAll<TimeManager>()).Transform.Find("of Garage"));
    }

    [Fact]
    public void A_post_reaches_each_live_observer_once_though_they_leave_from_inside_it()
    {
        using var game = new TestHost();
        Listener[] listeners = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("listener").Add<Listener>())];
        // Registers each listener twice, yet a post may reach it only once.
        foreach (Listener listener in listeners.Concat(listeners))
            NotificationCenter.DefaultCenter.AddObserver(listener, nameof(Listener.Ping));
        listeners[1].Owner.DestroyNow();

        NotificationCenter.DefaultCenter.PostNotification(null, nameof(Listener.Ping));
        NotificationCenter.DefaultCenter.PostNotification(null, nameof(Listener.Ping));
        Assert.Equal([1, 0, 1], listeners.Select(listener => listener.heard));
    }

    private sealed class Listener : Behaviour
    {
        public int heard;

        public void Ping(Notification notification)
        {
            // Leaving from inside the post changes the observers while they are being called; no
            // other listener may be skipped, and the second post finds nobody.
            heard++;
            NotificationCenter.DefaultCenter.RemoveObserver(this, notification.name);
        }
    }
}
