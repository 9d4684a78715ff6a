namespace Kerbside.Engine.Audio;

/// <summary>The ears that positional sounds are heard with. Without one, the main camera listens.</summary>
public sealed class AudioListener : Component
{
    internal static Transform? Ears
    {
        get
        {
            foreach (AudioListener listener in Running<AudioListener>.All)
                return listener.Transform;
            return Camera.Main?.Transform;
        }
    }

    protected override void BecameEnabled() => Running<AudioListener>.All.Add(this);

    protected override void BecameDisabled() => Running<AudioListener>.All.Remove(this);
}
