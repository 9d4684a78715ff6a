namespace Kerbside.Game.CrossPromo;

/// <summary>
/// A full-size display item that the manager makes from the template named after its class and shows and hides: the house
/// interstitials and the tabbed more-games window.
/// </summary>
public interface ITazmoDisplayItem
{
    /// <summary>Shows the item, which picks its game.</summary>
    void Display();

    void Hide();
}
