namespace Kerbside.Engine.Audio;

/// <summary>Plays one of the playlists under "Playlist/" on the music channel. It plays on across scenes until another starts.</summary>
public static class Music
{
    public const string Folder = "Playlist/";

    private static readonly PerRun<State> OfRun = new(() => new State());

    /// <summary>The playlist started last, even if it has been stopped since; empty before the first.</summary>
    public static string PlaylistName => OfRun.Value.Playlist?.Name ?? "";

    public static string ClipName => OfRun.Value.Source?.Clip?.Name ?? "";
    public static bool IsPlaying => OfRun.Value is { IsOn: true, IsPaused: false };

    /// <summary>The game's own level for the music, under the player's setting. It is not stored.</summary>
    public static float Volume
    {
        get => OfRun.Value.Volume;
        set
        {
            OfRun.Value.Volume = value;
            OfRun.Value.Source?.Volume = value;
        }
    }

    /// <summary>Starts a playlist from its first tune; a missing one is logged.</summary>
    public static void StartPlaylist(string name)
    {
        if (Resource.Load<Playlist>(Folder + name) is not { Clips.Count: > 0 } playlist)
        {
            Log.Error($"There is no playlist named \"{name}\".");
            return;
        }

        OfRun.Value.Playlist = playlist;
        Play(playlist.Clips[0]);
    }

    /// <summary>Starts a playlist unless it is playing already.</summary>
    public static void EnsurePlaylist(string name)
    {
        if (!IsPlaying || PlaylistName != name)
            StartPlaylist(name);
    }

    /// <summary>Plays the tune of that name now; the playlist goes on after it.</summary>
    public static void PlayClip(string name)
    {
        if (Sounds.Clip(name) is { } clip)
            Play(clip);
    }

    public static void Stop()
    {
        OfRun.Value.IsOn = false;
        OfRun.Value.Source?.Stop();
    }

    public static void Pause()
    {
        OfRun.Value.IsPaused = true;
        OfRun.Value.Source?.Pause();
    }

    public static void Resume()
    {
        OfRun.Value.IsPaused = false;
        OfRun.Value.Source?.Resume();
    }

    internal static void Advance()
    {
        if (!IsPlaying || OfRun.Value is not { Source: { IsPlaying: false, Clip: { } ended } } state)
            return;

        Play(After(ended, state.Playlist?.Clips ?? [ended]));
    }

    // Apart from the method that runs every frame, which would allocate the lambda's closure each time.
    private static AudioClip After(AudioClip ended, IReadOnlyList<AudioClip> clips) =>
        clips.SkipWhile(clip => clip != ended).Skip(1).FirstOrDefault(clips[0]);

    private static void Play(AudioClip clip)
    {
        State state = OfRun.Value;
        if (!state.Source.IsAlive())
        {
            state.Source = new SceneObject("PlaylistController").Add(new AudioSource { Channel = AudioChannel.Music, Volume = Volume });
            state.Source.Owner.KeepAcrossScenes();
        }

        (state.IsOn, state.IsPaused) = (true, false);
        state.Source.Stop();
        state.Source.Clip = clip;
        state.Source.Loop = state.Playlist?.Clips is [var only] && only == clip;
        state.Source.Play();
    }

    private sealed class State
    {
        public AudioSource? Source { get; set; }
        public Playlist? Playlist { get; set; }
        public float Volume { get; set; } = 1f;
        public bool IsOn { get; set; }
        public bool IsPaused { get; set; }
    }
}
