using Kerbside.Game.Services.Rating;

namespace Kerbside.Game.Frontend.Windows;

/// <summary>A button that opens the game's store page, to be rated.</summary>
public sealed class RateShowScrpit : Behaviour, IPointerUp
{
    public void PointerUp(Finger finger)
    {
        Sounds.Play("Menu_Click01");
        RatemeButton.ShowGameRatePage();
    }
}
