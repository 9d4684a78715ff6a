/*
 * Hands a finger's release on the button to SDKManager through a static method other code can
 * call.
 */
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.Pages;

/// <summary>Opens the maker's Twitter page.</summary>
public sealed class TwitterButton : Behaviour, IPointerUp
{
    public static void OpenTwitter() => SDKManager.Instance.OpenTwitter();

    public void PointerUp(Finger finger) => OpenTwitter();
}
