/*
 * Hands a finger's release on the button to SDKManager through a static method other code can
 * call.
 */
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.Pages;

/// <summary>Opens the maker's Facebook page.</summary>
public sealed class FaceBookButton : Behaviour, IPointerUp
{
    public static void OpenFacebook() => SDKManager.Instance.OpenFacebook();

    public void PointerUp(Finger finger) => OpenFacebook();
}
