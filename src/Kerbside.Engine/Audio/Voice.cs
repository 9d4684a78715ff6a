namespace Kerbside.Engine.Audio;

/// <summary>The mixer's side of a source: where it is in the samples, and how loud it was last.</summary>
internal sealed class Voice
{
    /// <summary>Gains glide over about 5 ms, since a step in volume is heard as a click.</summary>
    private const float Glide = 1f / 220f;

    private const float Inaudible = 1e-4f;

    private double cursor;
    private Vector2 gain;

    public void Seek(float seconds) => cursor = (double)seconds * AudioClip.SampleRate;

    /// <summary>Adds the source to interleaved stereo samples, with the left and right gains it should now have.</summary>
    public void MixInto(Span<float> stereo, AudioSource source, Vector2 wantedGain)
    {
        if (wantedGain.X + wantedGain.Y + gain.X + gain.Y < Inaudible)
        {
            Seek(source.Time);
            return;
        }

        if (source.Clip?.ReadySamples is not { Length: > 0 } samples)
            return;

        if (cursor == 0)
            gain = wantedGain;

        float step = MathF.Max(source.Pitch, 0f);
        for (int i = 0; i < stereo.Length; i += 2, cursor += step)
        {
            gain += (wantedGain - gain) * Glide;
            if (cursor >= samples.Length && source.Loop)
                cursor %= samples.Length;
            if (cursor < 0 || cursor >= samples.Length)
                continue;

            int index = (int)cursor;
            float sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
        }
    }
}
