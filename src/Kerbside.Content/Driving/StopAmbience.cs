/*
 * Builds one object with a looping crowd sound and six single voices, and hands them to a
 * SoundsStmosphere.
 */
using Kerbside.Game.Play.Ambience;

namespace Kerbside.Content.Driving;

/// <summary>The voices that are heard while the doors are open.</summary>
public static class StopAmbience
{
    public static SoundsStmosphere Build()
    {
        var root = new SceneObject("SoundsStmosphere");
        AudioSource Voice(string sound) => root.Child(sound).Add(new AudioSource { Clip = Sounds.Clip(sound), Volume = 0.6f });

        // The crowd plays from the start at volume 0, so it is heard only once its volume is
        // raised.
        return root.Add(new SoundsStmosphere
        {
            humanSounds = root.Add(new AudioSource { Clip = Sounds.Clip("Crowd"), Volume = 0f, Loop = true, PlayOnEnable = true }),
            doorOpenHumanSoundVolume = 0.5f,
            soundVolumeLerpSpeed = 2f,
            randomGetOnSoundInterval = new Vector2(1f, 2.5f),
            getOnBusSounds = [Voice("HelloLow"), Voice("HelloMid"), Voice("HelloHigh")],
            getOffBusSounds = [Voice("ByeLow"), Voice("ByeMid"), Voice("ByeHigh")],
        });
    }
}
