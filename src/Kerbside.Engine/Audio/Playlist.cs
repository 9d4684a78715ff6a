namespace Kerbside.Engine.Audio;

/// <summary>Tunes that play one after another, round and round.</summary>
public sealed record Playlist(string Name, IReadOnlyList<AudioClip> Clips);
