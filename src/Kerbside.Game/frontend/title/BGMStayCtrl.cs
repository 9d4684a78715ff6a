namespace Kerbside.Game.Frontend.Title;

/// <summary>Starts a playlist unless it is playing already, so that music runs on from one menu to the next.</summary>
public sealed class BGMStayCtrl : Behaviour
{
    private const float StartDelay = 0.1f;

    public string MusicName = "Cover";

    public void PlayBGM() => Music.EnsurePlaylist(MusicName);

    protected override void Started() => CallAfter(PlayBGM, StartDelay);
}
