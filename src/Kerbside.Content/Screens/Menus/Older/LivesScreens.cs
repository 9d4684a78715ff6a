/*
 * Registers two templates: a row of hearts with a countdown, and a dialog that offers a life for a
 * video. Display makes a heart for each life the player can hold, and a click on its plate calls
 * LifeSlider.OnBuy. Panel gives PPAdderCanvas its video button, timer and cover, then binds the
 * cross and Escape to OnClose.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Frontend.Refills;

namespace Kerbside.Content.Screens;

/// <summary>The lives display and the panel that it opens. Nothing costs a life, so no scene of the player's shows them.</summary>
internal static class LivesScreens
{
    private const float HeartPitch = 32f;

    public static void Register(ContentLibrary library)
    {
        library.AddTemplate(nameof(LifeSlider), Display);
        library.AddTemplate(PPAdderCanvas.TemplatePath, Panel);
    }

    private static SceneObject Display()
    {
        // The cap is read once, at building, and sets both the hearts and the width: a cap of 5
        // gives 5 × 32 + 110 = 270, with hearts at 14, 46, 78, 110 and 142.
        int cap = Main.GetUserData().maxPP;
        Image plate = Ui.Box(null, "Lives", Theme.Glass, Theme.Pill).At(Anchor.Center, 0f, 0f, cap * HeartPitch + 110f, 46f);
        LifeSlider lives = plate.Owner.Add(new LifeSlider
        {
            cells = [.. Enumerable.Range(0, cap).Select(i => plate.Icon(Icons.Heart, 28f, Theme.Bad).At(Anchor.Left, 14f + i * HeartPitch).Pivoted())],
            timeText = plate.Label("00:00", TextStyle.Strong).WithEvenDigits().Along(Anchor.Right, 80f, offset: -12f),
        });
        return plate.AsButton().OnClick(lives.OnBuy).Owner;
    }

    private static SceneObject Panel()
    {
        Image cover = Ui.Blocker(null, PPAdderCanvas.TemplatePath);
        Image panel = cover.DialogPanel("Panel", Icons.Heart).Headed("Next life in");
        // Forwarding binds only the click. No reward is bound here; PPAdderCanvas receives the
        // button as WatchReward.
        RewardWatchAdButton video = panel.Button("One life", Icons.Video, Theme.Info).InSlot(0).Forwarding<RewardWatchAdButton>();
        PPAdderCanvas lives = cover.Owner.Add(new PPAdderCanvas
        {
            WatchReward = video,
            watchADsMask = panel.Card("Enough lives", Theme.Scrim).At(Anchor.Bottom, 0f, 32f, Theme.ButtonWidth, Theme.ButtonHeight).Owner,
            remainTime_OneLife = panel.Label("00:00", TextStyle.Title).WithEvenDigits().Along(Anchor.Center, 60f),
        });
        panel.CloseButton().OnClick(lives.OnClose).OnKey(Key.Escape);
        return cover.Owner;
    }
}
