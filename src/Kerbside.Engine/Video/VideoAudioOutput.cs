namespace Kerbside.Engine.Video;

/// <summary>Where a video's sound goes.</summary>
public enum VideoAudioOutput
{
    None,

    /// <summary>To the audio sources that the player is given, one for each track.</summary>
    AudioSource,
}
