namespace Kerbside.Engine.Audio;

/// <summary>Moves every source on by the frame's real time, and the playlist on to its next tune.</summary>
internal sealed class AudioSystem : EngineSystem
{
    protected internal override void AfterFrame()
    {
        foreach (AudioSource source in Running<AudioSource>.All)
            source.Advance(Clock.RealDelta);
        Music.Advance();
    }
}
