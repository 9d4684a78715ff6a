/*
 * Checks the dialogs and the message box by playing them as a user would, with clicks and keys in
 * a running test game. Start puts a button behind the dialog layer and attaches a Caller to the
 * canvas. The dialogs call that Caller's methods by name, and its list of heard names is what the
 * tests compare. Caller.Owner is therefore read after Start has run.
 */
using Kerbside.Content.Screens;
using Kerbside.Dev;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Tests.UI;

public sealed class DialogTests
{
    private readonly Caller caller = new();

    [Theory]
    [InlineData(false, "Yes", "Agreed")]
    [InlineData(false, "No", "Refused")]
    [InlineData(true, "OK", null)]
    [InlineData(false, "Enter", "Agreed")]
    [InlineData(false, "Escape", "Refused")]
    [InlineData(true, "Enter", null)]
    public void A_dialog_blocks_the_screen_and_answers_at_time_scale_0(bool isTip, string button, string? answer)
    {
        using TestGame game = Start();
        // Game time stands still, so the dialog has to open, answer and close in real time.
        TimeManager.scale = 0f;
        // The second dialog takes this one's place. Its callback must stay silent, or
        // SingleOrDefault below would throw on two answers.
        InfoWindowsCtrl.AddInfo(caller.Owner, "Replaced", nameof(Caller.Watched));
        InfoWindowsCtrl.AddInfo(caller.Owner, "Go on?", nameof(Caller.Agreed), isTip, nameof(Caller.Refused));
        game.Run(1f);
        Assert.Equal(isTip ? ["Behind", "OK", "Enter", "Go on?"] : ["Behind", "No", "Esc", "Yes", "Enter", "Go on?"], game.Texts);
        Assert.False(game.CanClick("Behind"));

        // A name that is also a key is pressed on the keyboard, and any other is clicked as a
        // button label.
        if (Enum.TryParse(button, out Key key))
            game.Tap(key);
        else
            game.Click(button);

        Assert.Equal(answer, caller.Heard.SingleOrDefault());
        Assert.Equal(["Behind"], game.Texts);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_watched_video_pays_and_then_closes_while_buying_leaves_the_dialog_open()
    {
        using TestGame game = Start();
        Offer();
        // The video needs some time to load, and a click before that would not test the reward.
        game.RunUntil(SDKManager.Instance.IsRewardAdReady);
        game.Click("Buy");
        game.Click("Watch video");
        game.RunUntil(() => InfoWindowsCtrl.sington is null);

        // Buying reports Agreed and leaves the dialog up. The video then reports Watched, and the
        // closing that follows reports Refused, so Refused alone does not mean that nothing was
        // paid.
        Assert.Equal(["Agreed", "Watched", "Refused"], caller.Heard);
    }

    [Fact]
    public void Without_a_video_the_offer_turns_into_a_notice_and_its_caller_hears_of_the_close()
    {
        using TestGame game = Start(videos: false);
        Offer();
        game.Click("Watch video");

        game.RunUntilText("No video is available");
        game.Click("OK");
        // Watched is missing, so no reward was given, yet the caller still learns that its offer
        // has ended.
        Assert.Equal(["Refused"], caller.Heard);
        Assert.Equal(["Behind"], game.Texts);
    }

    [Fact]
    public void A_message_box_runs_its_latest_callbacks_and_stays_open()
    {
        using TestGame game = Start();
        MessageBox.ShowTip("First", "Fine", caller.Watched);
        // Replaces the texts and callbacks of the first call. The right button has a null
        // callback, so clicking it must do nothing, and the last argument belongs to the close
        // button.
        MessageBox.ShowOptions("Second", "Left", caller.Agreed, "Right", null, caller.Refused);

        game.Click("Left");
        game.Click("Right");
        game.Click("Close");

        Assert.Equal(["Agreed", "Refused"], caller.Heard);
        Assert.True(game.Shows("Second") && !game.Shows("Fine"));
    }

    /// <summary>
    /// The canvas gets its button before the dialog layer, so the layer lies on top and can block
    /// it.
    /// </summary>
    private TestGame Start(bool videos = true)
    {
        var game = new TestGame(new GameSetup { Scene = "", Settings = new() { Ads = new() { Rewarded = videos } } });
        UiRect canvas = Ui.Canvas().With(caller);
        canvas.Button("Behind").At(Anchor.TopLeft);
        canvas.DialogLayer();
        return game;
    }

    private void Offer() => InfoWindowsCtrl.AddWatchADInfo(
        caller.Owner, "Unlock?", "500", nameof(Caller.Agreed), nameof(Caller.Watched), nameof(Caller.Refused));

    /// <summary>
    /// Its methods are public and take no arguments, as they are looked up by name on the scene
    /// object.
    /// </summary>
    private sealed class Caller : Behaviour
    {
        public List<string> Heard { get; } = [];

        public void Agreed() => Heard.Add(nameof(Agreed));

        public void Refused() => Heard.Add(nameof(Refused));

        public void Watched() => Heard.Add(nameof(Watched));
    }
}
