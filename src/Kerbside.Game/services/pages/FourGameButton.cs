namespace Kerbside.Game.Services.Pages;

/// <summary>Opens the page of another game.</summary>
public sealed class FourGameButton : Behaviour, IPointerUp
{
    public required string GameUrl;

    public void PointerUp(Finger finger) => Browser.Open(GameUrl);
}
