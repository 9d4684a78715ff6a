using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Core.Sound;

namespace Kerbside.Game.Tools.Overlays;

/// <summary>Silences the sounds below its object on "CloseAudioSource" and lets them play again on "OpenAudioSource".</summary>
public sealed class SoundOpenClose : Behaviour
{
    public List<AudioSource> audioSource = [];

    /// <summary>Every source on an active object at or below this one, enabled or not.</summary>
    public void SearchAudioSources()
    {
        audioSource.Clear();
        CollectInChildren(audioSource);
    }

    public void CloseAudioSource(Notification notification)
    {
        SearchAudioSources();
        foreach (AudioSource source in audioSource)
            source.Enabled = false;
    }

    /// <summary>Sources added since the last search are left as they are.</summary>
    public void OpenAudioSource(Notification notification)
    {
        foreach (AudioSource source in audioSource)
        {
            if (source.IsAlive())
                source.Enabled = true;
        }
    }

    protected override void Started()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(CloseAudioSource));
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(OpenAudioSource));
        SearchAudioSources();
        SoundSetting.AdditionSoundAudio(audioSource, muteInTimeFreeze: true);
    }
}
