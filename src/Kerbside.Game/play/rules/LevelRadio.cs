using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Play.Rules;

/// <summary>The bus's radio: the mode's own music at the start, and the clips that its button steps through.</summary>
public sealed class LevelRadio(CarParkGameRule rule)
{
    private static readonly string[] DrivingPlaylists = ["game1", "game2", "game3"];

    public string[] MusicList = [];
    public string[] MusicList_FreeMode = [];

    /// <summary>The radio's clip; −1 when it is off.</summary>
    public int nowMuiscIndex;

    /// <summary>Stepping past the last clip turns the radio off, instead of going back to the first.</summary>
    public bool enableCloseByRadioButton = true;

    public static void PlayAnyPlaylist() => Music.StartPlaylist(Rng.Pick(DrivingPlaylists));

    /// <summary>Moves the radio on by so many clips. Gives the clip's name, or nothing once the radio is off.</summary>
    public string PlayNext(int step)
    {
        string[] clips = rule.isFreeMode ? MusicList_FreeMode : MusicList;
        nowMuiscIndex += step;
        if (!enableCloseByRadioButton && clips.Length > 0)
            nowMuiscIndex %= clips.Length;

        if (clips.ElementAtOrDefault(nowMuiscIndex) is not { } clip)
        {
            Music.Stop();
            nowMuiscIndex = -1;
            return "";
        }

        if (nowMuiscIndex == 0)
            Music.StartPlaylist(rule.isFreeMode ? "Freemode" : "game1");
        Music.PlayClip(clip);
        return clip;
    }

    public void PlayLevelMusic() => Music.StartPlaylist(rule.isFreeMode ? "Freemode" : ModeInfo.IsInSchoolBusMode() ? "schoolbg" : "game1");
}
