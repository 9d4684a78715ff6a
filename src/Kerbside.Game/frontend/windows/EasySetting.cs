/*
 * Opens and shuts the settings drawer and toggles the two mute settings. The mute state lives in
 * SoundSetting; the buttons only mirror it, so Refresh has to follow each change and also runs at
 * the start.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Sound;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.Frontend.Windows;

/// <summary>A settings drawer with a button each for sound and music.</summary>
public sealed class EasySetting : Behaviour
{
    public AudioControl sound = new(), music = new();

    /// <summary>The drawer's arrow, mirrored while it is shut.</summary>
    public required UiRect buttonShowState;

    public bool isActivate;

    public void OpenSetting()
    {
        // The flag is flipped within the call, so the arrow below already uses the new state.
        UITween.ShowOrHide(SoundSetting.PanelTween, isActivate = !isActivate);
        buttonShowState.LocalScale = new Vector3(isActivate ? 1f : -1f, 1f, 1f);
    }

    public void OnSound()
    {
        SoundSetting.MixerMuted = !SoundSetting.MixerMuted;
        Refresh();
    }

    public void OnMusic()
    {
        SoundSetting.MusicMuted = !SoundSetting.MusicMuted;
        Refresh();
    }

    protected override void Started() => Refresh();

    private void Refresh()
    {
        (sound.open, music.open) = (!SoundSetting.MixerMuted, !SoundSetting.MusicMuted);
        sound.Check();
        music.Check();
    }

    /// <summary>The two looks of a button.</summary>
    public sealed class AudioControl : ICopiedWithOwner
    {
        /// <summary>
        /// The opposite of muted: true shows the On objects and hides the Off ones.
        /// </summary>
        public bool open = true;
        public SceneObject[] On = [], Off = [];

        public void Check() => Show(open);

        /// <summary>
        /// Changes the look only; open keeps its value, so the next Check may undo it.
        /// </summary>
        public void Open() => Show(true);

        public void Close() => Show(false);

        private void Show(bool on)
        {
            On.ToggleActive(on);
            Off.ToggleActive(!on);
        }
    }
}
