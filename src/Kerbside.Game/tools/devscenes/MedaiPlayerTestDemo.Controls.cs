/*
 * Drives the player in scrMedia from the panel's controls and writes its state into two texts.
 * Started wires the buttons, scans the cache folder and fills the input fields; after that Frame
 * rewrites both texts and quits on Escape. The chosen speed lives in currentSpeed, from which
 * NextSpeed steps on and which the state text shows.
 */
using System.Globalization;
using System.Text;
using Kerbside.Engine.Video;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.Services.App;

namespace Kerbside.Game.Tools.DevScenes;

// The controls on the engine's player, and the state written out each frame.
public sealed partial class MedaiPlayerTestDemo
{
    /// <summary>
    /// Reused for each frame's text; FreshStateInfo clears it before appending.
    /// </summary>
    private readonly StringBuilder state = new();

    /// <summary>A paused video starts again from its beginning.</summary>
    public void Play()
    {
        if (scrMedia.OrNull() is not { } player)
            return;

        // The Stop is what sends a paused video back to its beginning. A video that is playing
        // gets only the Play call.
        if (!player.IsPlaying && player.IsPaused)
            player.Stop();
        player.Play();
    }

    public void Pause() => scrMedia.OrNull()?.Pause();

    public void Stop() => scrMedia.OrNull()?.Stop();

    public void UnLoad() => scrMedia.OrNull()?.Stop();

    public void ToggleInverseLoop()
    {
        if (scrMedia.OrNull() is { } player)
            player.Loop = !player.Loop;
    }

    /// <summary>The next speed of the list, round and round; one not in the list goes to the first.</summary>
    public void NextSpeed()
    {
        // An empty list would make the remainder below divide by zero.
        if (speedList.Count == 0)
            return;

        int n = speedList.Count, i = speedList.IndexOf(currentSpeed);
        // Adding n keeps the index from going negative. With four speeds, index 3 gives (3 + 4 +
        // 1) % 4 = 0, the first again; an unlisted speed has index -1 and gives (-1 + 4 + 1) % 4 =
        // 0 as well.
        SetSpeed(speedList[(i + n + 1) % n]);
    }

    public void SetSpeed(float speed)
    {
        // Kept even when there is no player, so NextSpeed still moves along the list.
        currentSpeed = speed;
        scrMedia.OrNull()?.PlaybackSpeed = speed;
    }

    public void NormalSpeed() => SetSpeed(1f);

    public void ChangeMuteState(bool flag)
    {
        Log.Error($"ChangeMuteState{flag} -> {Clock.RealTime}");
        TazmoVideoPlayer.SetMute(scrMedia, flag);
        FreshAudioSourceState();
    }

    public void FreshAudioSourceState() => infoText.OrNull()?.Value = " -> mute :" + TazmoVideoPlayer.GetMute(scrMedia);

    public void FreshStateInfo()
    {
        if (!stateInfoText.IsAlive() || !scrMedia.IsAlive())
            return;

        VideoPlayer player = scrMedia;
        Texture? frame = player.Texture;
        // The speed is the panel's own currentSpeed, not one read back from the player, and the
        // Duration pair counts frames, not seconds.
        state.Clear()
            .Append(" ->loop ").Append(player.Loop)
            .Append(" ->Szie :(").Append(player.Width).Append(" , ").Append(player.Height).Append(')')
            .Append(" -> texture size ").Append(frame is null ? " null" : $"{frame.Width}.{frame.Height}")
            .Append(" ->Speed :").Append(currentSpeed.ToString(CultureInfo.InvariantCulture))
            .Append(" ->Duration :(").Append(player.FrameIndex).Append(" / ").Append(player.FrameCount).Append(')')
            .Append(" \n->State :-> isPlaying ").Append(player.IsPlaying).Append("-> isPaused ").Append(player.IsPaused)
            .Append("-> isPrepared ").Append(player.IsPrepared);
        stateInfoText.Value = state.ToString();
    }

    public void OnEnd(VideoPlayer source) => Log.Error($"Play End: ({source.Url}) -> {Clock.RealTime}");

    protected override void Started()
    {
        foreach ((int i, Button button) in buttons.Index())
        {
            button.Clicked.Add(OnPlayVideoButtonClick, button);
            // The number lasts only until the scan below, which writes a file name or "Null" on
            // the same captions.
            Caption(button)?.Value = i.ToString(CultureInfo.InvariantCulture);
        }

        // Runs before the folder field is filled, because it replaces videoFolder with the cache
        // folder and drops a closing "/".
        ScanVideoFile(LogApplicationPath.CachesDir, false);
        scrMedia.OrNull()?.LoopPointReached.Add(OnEnd);
        if (folderInputField.IsAlive())
        {
            folderInputField.Value = videoFolder;
            folderInputField.EditEnded.Add(FoldEndEditor);
        }

        if (videoFileInputField.IsAlive())
        {
            videoFileInputField.Value = currentVideoName;
            videoFileInputField.EditEnded.Add(FileEndEditor);
        }

        if (videoSoundMute.IsAlive())
        {
            if (scrMedia.IsAlive())
                videoSoundMute.IsOn = TazmoVideoPlayer.GetMute(scrMedia);
            // Listened to only after IsOn is set, so that taking over the player's mute state does
            // not run ChangeMuteState.
            videoSoundMute.Changed.Add(ChangeMuteState);
        }
    }

    protected override void Frame()
    {
        FreshStateInfo();
        FreshAudioSourceState();
        if (InputSystem.Current[Key.Escape].WentUp)
            ExitGame.QuitGame();
    }
}
