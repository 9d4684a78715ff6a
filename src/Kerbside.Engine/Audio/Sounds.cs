namespace Kerbside.Engine.Audio;

/// <summary>Plays the clips under "Sound/" by name, on the effects channel. They end with their scene.</summary>
public static class Sounds
{
    public const string Folder = "Sound/";

    private static readonly PerRun<List<AudioSource>> Pool = new(() => []);

    /// <summary>The clip of that name; a missing one is logged.</summary>
    public static AudioClip? Clip(string name)
    {
        AudioClip? clip = Resource.Load<AudioClip>(Folder + name);
        if (clip is null)
            Log.Error($"There is no sound named \"{name}\".");
        return clip;
    }

    /// <summary>Plays a sound once, from a place if one is given. The source is lent: it plays something else afterwards.</summary>
    public static AudioSource? Play(string name, float volume = 1f, float pitch = 1f, float delay = 0f, Transform? at = null)
    {
        if (Clip(name) is not { } clip)
            return null;

        AudioSource source = FreeSource();
        source.KillTweens();
        (source.Clip, source.Volume, source.Pitch, source.Positional) = (clip, volume, pitch, at is not null);
        source.Loop = source.Mute = false;
        source.Transform.Position = at?.Position ?? default;
        source.Play(delay);
        return source;
    }

    public static bool IsPlaying(string name) => PlayingSources(name).Count > 0;

    public static void Stop(string name) => PlayingSources(name).ForEach(source => source.Stop());

    public static void StopAll() => Pool.Value.ForEach(source => source.OrNull()?.Stop());

    public static void FadeOut(string name, float seconds) => PlayingSources(name).ForEach(source =>
        Tween.To(() => source.Volume, volume => source.Volume = volume, 0f, seconds).RealTime().For(source).OnComplete(source.Stop));

    private static List<AudioSource> PlayingSources(string name) =>
        Pool.Value.FindAll(source => source.IsPlaying && string.Equals(source.Clip?.Name, name, StringComparison.OrdinalIgnoreCase));

    private static AudioSource FreeSource()
    {
        List<AudioSource> pool = Pool.Value;
        pool.RemoveAll(static source => !source.IsAlive());
        if (pool.Find(static source => !source.IsPlaying) is { } free)
            return free;

        pool.Add(new SceneObject("Sound").Add(new AudioSource { Channel = AudioChannel.Effects }));
        return pool[^1];
    }
}
