namespace Kerbside.Content.Audio;

/// <summary>Every sound and playlist of the game. All are synthesised, when first heard.</summary>
public static class SoundContent
{
    /// <summary>The radio shows a clip's name, so its tunes go by a title as well as by their playlist's name.</summary>
    private static readonly Dictionary<string, string> RadioTitles = new()
    {
        ["game1"] = "Route One",
        ["game2"] = "Easy Lane",
        ["game3"] = "Rush Hour",
        ["schoolbg"] = "School Run",
        ["Freemode"] = "Day Off",
    };

    /// <summary>The clip names of those playlists' tunes, for the radio.</summary>
    public static string[] RadioTunes(params string[] playlists) => [.. playlists.Select(playlist => RadioTitles[playlist])];

    public static void Register(ContentLibrary library)
    {
        foreach (AudioClip clip in (AudioClip[])[.. MenuSounds.All(), .. VehicleSounds.All(), .. TownSounds.All()])
            library.Add(Sounds.Folder + clip.Name, () => clip);

        foreach (Song song in Songs.All)
        {
            AudioClip tune = Band.Record(song);
            library.Add(Sounds.Folder + song.Name, () => tune);
            library.Add(Music.Folder + song.Name, () => new Playlist(song.Name, [tune]));
            if (RadioTitles.TryGetValue(song.Name, out string? title))
                library.Add(Sounds.Folder + title, () => tune);
        }
    }

    internal static AudioClip Once(string name, float seconds, float peak, Action<Track> mix) => Track.Clip(name, seconds, peak, loops: false, mix);

    internal static AudioClip Loop(string name, float seconds, float peak, Action<Track> mix) => Track.Clip(name, seconds, peak, loops: true, mix);
}
