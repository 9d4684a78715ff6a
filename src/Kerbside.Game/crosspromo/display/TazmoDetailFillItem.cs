/*
 * Fills one card from a game's record and keeps it current. FillInfo finds loaders for the picture
 * and video slots, lists the resource ids to report, and writes texts, buttons and marks. Frame
 * rechecks the slots, so media appear as their loaders finish, and sends a waiting impression once
 * the in-screen checker allows it. SendDisplayedTazmoEvent arms that impression and is meant to
 * follow a fill, as TazmoItem does.
 */
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Store;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Display;

/// <summary>
/// The card of one promoted game: its name, rating, installs, price, download button, platform marks, pictures, video and offer-wall
/// reward. It keeps its media in step with the downloads and counts an impression once it has been on screen long enough.
/// </summary>
public sealed partial class TazmoDetailFillItem : Behaviour, ITazmoCard
{
    public bool isOfferWallRewardItem;
    public TazmoInScreenChecker? inScreenChecker;
    public List<TazmoPlatformTypeFlags> platformFlags = [];
    public List<SceneObject?> randomShowItems = [];
    public List<ImageInfo> imageInfos = [];
    public List<VideoInfo> videoInfos = [];
    public Image? rating_value;
    public Text? gameName, rating_ValueText, rating_Count, install, price, offerWallReward, offerWallDescription;
    public List<SceneObject?> payforDownLoadButtons = [], freeFlags = [], freeDownLoadButtons = [];
    public List<string> resource_ids = [];
    public TazmoResponseGameInfoAndResource? gameInfo;

    /// <summary>
    /// The armed impression, or null when none waits. Arming again replaces it, so at most one is
    /// pending.
    /// </summary>
    private Action? waitForSendDisplayAction;

    public Bindings<TazmoDetailFillItem> onClickEvent { get; } = new();

    public UiRect rectTransform => this.UiRect;

    public TazmoResponseGameInfoAndResource? ShownGame => gameInfo;

    public IReadOnlyList<string> ShownResourceIds => resource_ids;

    private static TazmoSystemManagers? Manager => TazmoSystemManagers.Instance;

    /// <summary>
    /// Marks of the other platforms are switched off in the same pass. An object listed under two
    /// platforms ends up as the later entry sets it.
    /// </summary>
    public static void SetPlatformType(List<TazmoPlatformTypeFlags> platformFlags, TazmoPlatformType targetType)
    {
        foreach (TazmoPlatformTypeFlags flags in platformFlags)
            SetActive(flags.platformFlags, flags.platformType == targetType);
    }

    /// <summary>One of the objects, drawn evenly; none of none.</summary>
    public static SceneObject? GetRandomButton(List<SceneObject?>? buttons) =>
        buttons is not { Count: > 0 } ? null : buttons[Rng.Range(0, buttons.Count * 100) % buttons.Count];

    /// <summary>
    /// Each check is run for its effect on the slot; the result is not used.
    /// </summary>
    public static void CheckDetailInfos<T>(List<T> list) where T : DetailResourceInfo
    {
        foreach (T info in list)
            info.CheckInfo();
    }

    public static void GetInfoLoaders<T>(TazmoResponseGameInfoAndResource? info, List<T> list) where T : DetailResourceInfo
    {
        foreach (T record in list)
        {
            // Replaced on each fill, even by null, so a slot does not go on following the former
            // game's download.
            record.infoLoader = info is null ? null : Manager?.GetResourceLoader(true, info.GetResource(record.resourceType, false));
            // Only a game that lacks this kind of picture wipes the slot; with no game at all the
            // old picture stays. Video slots need no wiping, since their next check falls back to
            // an empty path.
            if (info is not null && record is { infoLoader: null } and ImageInfo picture)
                picture.Forget();
        }
    }

    /// <summary>A card with a video reports the video and the icon; one without reports all its pictures.</summary>
    public static void AddResourceIds<T>(ref List<string> ids, List<T> list, ref bool hasVideoInfo) where T : DetailResourceInfo
    {
        foreach (T record in list)
        {
            // A slot with no loader or no resource has nothing to report.
            if (record.infoLoader?.resourceInfo is not { } resource)
                continue;

            // Once a video has been met, only icons and videos are added. A card with a video, an
            // icon and another picture reports the first two; without the video it reports the
            // icon and the other picture.
            if (!hasVideoInfo || resource.resource_type is TazmoResourceType.Icon or TazmoResourceType.ShortVideo)
                ids.Add(resource.resource_id);
            // Passed by reference, so a video found in one list also limits the pictures of the
            // next.
            hasVideoInfo |= resource.resource_type == TazmoResourceType.ShortVideo;
        }
    }

    public void FillInfo(TazmoResponseGameInfoAndResource? info)
    {
        gameInfo = info;
        // A record needs an id or a name. With neither, gameInfo is already replaced, but slots
        // and texts keep their former content.
        if (info is null || (string.IsNullOrEmpty(info.game_id) && string.IsNullOrEmpty(info.name)))
        {
            TazmoDebug.LogError("Null Game Info", this);
            return;
        }

        // The loaders come first: the ids are read from them, and the check then shows at once
        // what has already been downloaded.
        GetInfoLoaders(info, imageInfos);
        GetInfoLoaders(info, videoInfos);
        UpdateResourceIds();
        CheckInfos();
        // Turns a rating out of five into a share of the bar: 4.5 fills 0.9.
        FillInfo(rating_value, info.rating_value / 5f);
        FillInfo(rating_ValueText, info.GetRatingValueShowString());
        FillInfo(gameName, info.name);
        FillInfo(rating_Count, info.GetRatingCountShowString());
        FillInfo(install, info.GetInstallCountShowString());
        FillInfo(price, info.price);
        FillInfo(offerWallReward, info.gtoken);
        FillInfo(offerWallDescription, info.gtoken_desc);
        // An empty price means the game is free.
        SetDownLoadButtons(string.IsNullOrEmpty(info.price));
        SetPlatformType(platformFlags, TazmoPlatform.GetTargetTazmoPlatform());
        SetRandomShowItems();
    }

    public void ReFillInfo() => FillInfo(gameInfo);

    /// <summary>Forgets the game; what it showed stays until the next fill.</summary>
    public void ClearInfo()
    {
        gameInfo = null;
        // Without loaders the check leaves the sprites alone, while a video slot falls back to an
        // empty path and tells its listeners if that is a change.
        GetInfoLoaders(null, imageInfos);
        GetInfoLoaders(null, videoInfos);
        CheckInfos();
    }

    public void SendDisplayedTazmoEvent() => SendDisplayedTazmoEvent(checkSendCondition: false);

    /// <summary>Arms an impression for whatever the card shows once its gate lets it through.</summary>
    public void SendDisplayedTazmoEvent(bool checkSendCondition)
    {
        // The time on screen starts again, so a new game does not inherit what the former one
        // gathered.
        TazmoInScreenChecker.ResetCheckInScreen(inScreenChecker);
        // The manager is looked up when the action runs; if there is none by then, the impression
        // is dropped.
        waitForSendDisplayAction = () => Manager?.AddDisplayedEvent(this, checkSendCondition);
    }

    public void SendClickTazmoEvent() => Manager?.AddClickEvent(this);

    public void OpenTazmoItem() => TazmoPlatform.OpenMarketPage(gameInfo?.url ?? "");

    public void InvokeClickEvent() => onClickEvent.Raise(this);

    public void UpdateResourceIds()
    {
        // Emptied in place, so a caller holding ShownResourceIds sees the new ids.
        resource_ids.Clear();
        bool hasVideoInfo = false;
        // Videos go first, because finding one decides which pictures are reported.
        AddResourceIds(ref resource_ids, videoInfos, ref hasVideoInfo);
        AddResourceIds(ref resource_ids, imageInfos, ref hasVideoInfo);
    }

    public void CheckInfos()
    {
        CheckDetailInfos(imageInfos);
        CheckDetailInfos(videoInfos);
    }

    public void CheckWaitForSendDisplayAction()
    {
        // A card without a checker counts as displayed, so its impression leaves at the next
        // frame.
        if (waitForSendDisplayAction is not { } send || !TazmoInScreenChecker.HasDisplayedInScreen(inScreenChecker))
            return;

        // Cleared before the call, so a send that throws is not repeated each frame, and an
        // impression armed during it is kept.
        waitForSendDisplayAction = null;
        send();
    }

    public void SetDownLoadButtons(bool isFree)
    {
        // The last fill may have left another button or the free marks on, so all go off before
        // one is drawn.
        SetActive(payforDownLoadButtons, false);
        SetActive(freeFlags, false);
        SetActive(freeDownLoadButtons, false);
        SetActive(GetRandomButton(isFree ? freeDownLoadButtons : payforDownLoadButtons), true);
        if (isFree)
            SetActive(freeFlags, true);
    }

    public void SetRandomShowItems()
    {
        SceneObject? chosen = GetRandomButton(randomShowItems);
        // Also switches off the item shown before; an empty list shows nothing.
        foreach (SceneObject? item in randomShowItems)
            SetActive(item, item == chosen);
    }

    protected override void Frame()
    {
        CheckInfos();
        CheckWaitForSendDisplayAction();
    }
}
