namespace Kerbside.Engine.Audio;

/// <summary>Turns the playing sources into what the speaker plays. Main thread only.</summary>
public static class Mixer
{
    public const int SampleRate = AudioClip.SampleRate;

    private const float MasterGain = 0.8f;
    private const float WidestPan = 0.6f;

    /// <summary>Writes the next stretch of sound as interleaved left and right samples in −1..1.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        Transform? ears = AudioListener.Ears;
        foreach (AudioSource source in Running<AudioSource>.All)
            source.Voice.MixInto(stereo, source, GainOf(source, ears));

        // Many loud sounds at once are rounded off instead of clipping.
        foreach (ref float sample in stereo)
            sample = MathF.Tanh(sample * MasterGain);
    }

    private static Vector2 GainOf(AudioSource source, Transform? ears)
    {
        if (!source.IsPlaying || source.Mute || Host.Current.Suspended)
            return default;

        float volume = Scalar.Clamp01(source.Volume) * (source.Channel?.Gain ?? 1f);
        if (!source.Positional || ears is null)
            return new Vector2(volume);

        Vector3 offset = ears.InverseTransformDirection(source.Transform.Position - ears.Position);
        float distance = MathF.Max(offset.Length(), MathF.Max(source.MinDistance, 0.01f));
        float nearness = 1f - Scalar.InverseLerp(source.MinDistance, source.MaxDistance, distance);
        float pan = WidestPan * offset.X / distance;
        return volume * nearness * nearness * new Vector2(MathF.Min(1f - pan, 1f), MathF.Min(1f + pan, 1f));
    }
}
