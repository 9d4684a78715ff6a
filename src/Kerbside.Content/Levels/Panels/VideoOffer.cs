using Kerbside.Content.Screens;
using Kerbside.Game.Services.Rewarded;

namespace Kerbside.Content.Levels;

/// <summary>A result panel's button that gives something for a rewarded video. It is there only while a video is ready.</summary>
internal static class VideoOffer
{
    /// <summary>Gives the event of the watched video.</summary>
    public static Bindings Build(SceneElement parent, string wording, string analyticsWord)
    {
        Button button = parent.Button(wording, Icons.Video, Theme.Good).Sized(300f, 52f);
        var offer = new WatchAdButtonWithTwoStates { availableObject = button.Owner, analyticsKeyWord = analyticsWord };
        button.OnClick(parent.Owner.Add(offer).OnClickWatchVideo);
        return offer.OnReward;
    }
}
