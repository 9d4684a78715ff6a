using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.Pages;

/// <summary>Opens the maker's other games, and wears another face while there is a list of them to show.</summary>
public sealed class MoreGameButton : Behaviour, IPointerUp
{
    public SceneObject? tazmoStateObject, unTazmoStateObject;
    public string analyticsKeyWord = "";
    public bool showPublisherPage;
    public MoreGameDialogType dialogType = MoreGameDialogType.SplashMoreGameList;

    public bool currentTazmoFlag { get; private set; }

    public static void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod) =>
        SDKManager.Instance.OpenMoreGames(publisherPageFlag, dialogType, keyWrod);

    /// <summary>For a button of its own to call: its look and sound come with it.</summary>
    public void OpenMoreGames() => OpenMoreGames(showPublisherPage, dialogType, analyticsKeyWord);

    public void PointerUp(Finger finger) => OpenMoreGames();

    public void FreshTazmoState()
    {
        currentTazmoFlag = SDKManager.CheckMoreGameHadLoadTazmo(dialogType);
        SetStateObject();
    }

    public void SetStateObject()
    {
        tazmoStateObject.ToggleActive(currentTazmoFlag);
        unTazmoStateObject.ToggleActive(!currentTazmoFlag);
    }

    protected override void Started() => FreshTazmoState();

    protected override void Frame() => FreshTazmoState();
}
