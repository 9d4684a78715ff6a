/*
 * Measures the samples of each audio clip in the content library for length, loudness, offset from
 * zero and a smooth join from end to start.
 */
namespace Kerbside.Content.Tests;

public sealed class SoundContentTests
{
    [Fact]
    public void Every_sound_is_audible_unclipped_and_free_of_a_click_where_it_ends_or_loops()
    {
        AudioClip[] clips = [.. GameContent.Library.Entries.Where(entry => entry.Kind == typeof(AudioClip)).Select(entry => (AudioClip)entry.Value)];
        // Without this an empty library would pass, as Assert.All accepts an empty list.
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            float[] samples = clip.Samples;
            Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, 0.001f);
            Assert.True(samples.All(float.IsFinite), clip.Name);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(MathF.Abs(samples.Average()), 0f, 0.02f);

            // The step from the last sample to the first is no larger than the steps just before and after it.
            float[] around = [.. samples[^200..], .. samples[..200]];
            // The 400 samples give 399 steps; index 199 is the one from the clip's last sample to
            // its first.
            float[] steps = [.. around.Zip(around[1..], (a, b) => MathF.Abs(a - b))];
            Assert.True(steps[199] <= steps.Where((_, index) => index != 199).Max() + 0.005f, $"{clip.Name} clicks by {steps[199]}.");
        });
    }
}
