/*
 * Walks one game with ads switched on through splash, interstitial, banner and rewarded video,
 * then a second game to the exit dialog. Each wait counts on from the step before, so changing one
 * shifts the later shots.
 */
using Kerbside.Game.Services.Facade;

namespace Kerbside.Dev.Tours;

/// <summary>The splash, the exit dialog and the ads.</summary>
public sealed class ServiceTour : ITour
{
    public string Name => "service";

    public void Visit(TourGuide guide)
    {
        var everyAd = new Settings { Ads = new() { Interstitials = true, Banners = true }, OpenLinks = false };
        SteppedGame game = guide.Start(usual => usual with { Settings = everyAd });
        game.Run(0.8f);
        guide.Shot("splash");
        game.Run(2f);
        guide.Shot("interstitial");
        game.Click("Close ad");
        game.Run(2f);
        guide.Shot("banner");

        SDKManager.Instance.WatchRewardAd(null);
        game.Run(2f);
        guide.Shot("video");
        game.Run(4f);

        // Ends the first game; this one has the guide's usual settings, without everyAd.
        game = guide.Start("Cover");
        game.Run(1f);
        game.Tap(Key.Escape);
        game.Run(0.5f);
        guide.Shot("exit");
    }
}
