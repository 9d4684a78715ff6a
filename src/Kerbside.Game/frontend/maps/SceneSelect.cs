/*
 * Creates a card for every map record and shows the description of the chosen one. The two sides
 * talk through notifications: this posts FreashSceneChoose, and the chosen card answers with
 * FreashInfo, which brings the card along as sender.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Frontend.Unlocks;
using Kerbside.Game.UI.Lists;

namespace Kerbside.Game.Frontend.Maps;

/// <summary>The map select: a card for each map, and the description of the chosen one.</summary>
public sealed class SceneSelect : Behaviour
{
    public required LevelListMaker sceneCreator;

    /// <summary>The card that reported last.</summary>
    public SceneButton? nowButton;

    public required Text info;

    public void FreashInfo(Notification note)
    {
        // A sender without a card clears both the button and the description.
        nowButton = note.sender?.Get<SceneButton>();
        info.Value = nowButton?.data?.info ?? "";
    }

    public void Sake() => nowButton?.Get<UnlockAnimate>()?.shake();

    public void OnBack() => ChangeScene.StartChange(GameScenes.Cover.Name);

    public void OnNext() => Loading.LoadScene(GameScenes.Garage.Name);

    protected override void Started()
    {
        IReadOnlyList<string> keys = Main.GetKeysBySchema("SceneData");
        foreach ((SceneObject card, string key) in sceneCreator.MakeList(keys.Count).Zip(keys))
            card.Require<SceneButton>().LoadData(key);
        // Listening must begin before the post below, since the chosen card's answer to it fills
        // in the description. The cards need their records by then too.
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreashInfo));
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(SceneButton.FreashSceneChoose));
    }
}
