/*
 * Drives one banner frame by frame. Frame first asks CheckControlConfig whether the shared record
 * lets the banner show, and stops there if not. CheckInfoState then fetches the current broadcast,
 * and DisplayInfo fills the slots when it has changed. The record comes from GetConfig and is
 * shared by banners with the same kinds in the same order, so closing one closes the others too.
 */
using System.Globalization;
using Kerbside.Game.CrossPromo.Cache;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.InGame;

/// <summary>
/// A banner that shows one broadcast of the server at a time: a text, a picture or a video, with a link. Its close button comes after
/// a count-down, and a close hides every banner of the same kinds for a while, for the whole run.
/// </summary>
public sealed partial class TazmoBroadcast : Behaviour
{
    private const int WaitingCheckFrames = 30;

    public TazmoBroadcastType[] requireTypes = [];
    /// <summary>
    /// Game seconds: how long a close lasts, then how long the close button is held back on the
    /// first show of these kinds and on later ones.
    /// </summary>
    public float closeWaitForShowDuration = 100f, firstCloseButtonDelay = 100f, normalCloseButtonDelay = 100f;
    public Button? closeButton;
    public SceneObject? closeDelayRoot;
    public Text? m_txtCloseDelayLeft;
    public bool allowShowNow, waitToShow = true;
    public SceneObject? itemRoot, textInfoRoot;
    public Text? m_textInfo;
    public List<SceneObject?> showStateItems = [], hideStateItems = [];
    public List<TazmoDetailFillItem.ImageInfo> imageInfos = [];
    public List<TazmoDetailFillItem.VideoInfo> videoInfos = [];
    /// <summary>
    /// Real seconds; zero or less turns the timed refresh off. The time left starts at zero, so
    /// with a positive interval the first allowed frame fetches at once.
    /// </summary>
    public float updateTimeInterval = 60f, updateTimeLeft;
    /// <summary>
    /// Makes the next fetch refill the slots and report a display even when the broadcast is the
    /// same object.
    /// </summary>
    public bool ignoreCheckSameInfo = true;

    [NotCopied]
    public TazmoResponseBroadcastInfo? broadcastInfo;

    [NotCopied]
    public BroadcastControlConfig? config;

    private static TazmoSystemManagers? Manager => TazmoSystemManagers.Instance;

    /// <summary>Opens the broadcast's link, if it has one, and reports the click.</summary>
    public void OnClickBroadcast()
    {
        if (broadcastInfo is not { link.Length: > 0 } shown)
            return;

        Browser.OpenFromServer(shown.link);
        Manager?.SendBroadcastClickEvent(shown);
    }

    public void OnCloseClick()
    {
        BroadcastControlConfig shared = config = GetConfig(requireTypes);
        (shared.inShowState, shared.inCloseState, shared.lastCloseTime) = (false, true, shared.nowTime);
        ignoreCheckSameInfo = true;
    }

    public bool CheckControlConfig()
    {
        BroadcastControlConfig shared = config = GetConfig(requireTypes);
        // Holds the first count-down at its start until a broadcast is there; otherwise the delay
        // could run out over an empty banner.
        if (shared.isFirstTimeShow && broadcastInfo is null)
            shared.lastShowTime = shared.nowTime;

        if (shared.inShowState)
        {
            if (!shared.hasShowCloseButton)
            {
                // With a delay of 100, a show at 20 and the time at 90.5, 29.5 is left and the
                // text reads 29. The button comes when the rest falls below zero, and the flag
                // then stays set until ChangeToState shows these kinds anew.
                float remaining = (shared.isFirstTimeShow ? firstCloseButtonDelay : normalCloseButtonDelay) + shared.lastShowTime - shared.nowTime;
                shared.hasShowCloseButton = remaining < 0f;
                TazmoDetailFillItem.FillInfo(m_txtCloseDelayLeft, ((int)remaining).ToString(CultureInfo.InvariantCulture));
            }

            TazmoDetailFillItem.SetActive(closeButton, shared.hasShowCloseButton);
            TazmoDetailFillItem.SetActive(closeDelayRoot, !shared.hasShowCloseButton);
        }
        else if (shared.nowTime > shared.lastCloseTime + closeWaitForShowDuration)
        {
            // Closed at 50 with a wait of 100, the kinds return once the time is past 150. The
            // items were hidden meanwhile, so CheckInfoState has to turn them on again.
            shared.ChangeToState(true);
            CheckInfoState();
        }

        if (!shared.inShowState)
            ToggleShowState(false);
        return shared.inShowState;
    }

    public void CheckInfoState()
    {
        TazmoResponseBroadcastInfo? before = broadcastInfo;
        broadcastInfo = Manager?.GetTazmoBroadcastInfo(before, requireTypes);
        if (broadcastInfo is not null)
        {
            // Compared by reference, so an unchanged broadcast is neither refilled nor reported a
            // second time.
            if (ignoreCheckSameInfo || !ReferenceEquals(broadcastInfo, before))
            {
                DisplayInfo();
                ignoreCheckSameInfo = false;
            }

            waitToShow = false;
        }
        else
            waitToShow = true;

        updateTimeLeft = updateTimeInterval;
        ToggleShowState(broadcastInfo is not null);
    }

    public void ToggleShowState(bool flag)
    {
        TazmoDetailFillItem.SetActive(itemRoot, flag);
        TazmoDetailFillItem.SetActive(showStateItems, flag);
        TazmoDetailFillItem.SetActive(hideStateItems, !flag);
    }

    protected override void Started()
    {
        closeButton.OrNull()?.Clicked.Add(OnCloseClick);
        allowShowNow = CheckControlConfig();
        // Starts hidden; CheckInfoState turns the items on once it has a broadcast.
        ToggleShowState(false);
    }

    protected override void Frame()
    {
        if (!(allowShowNow = CheckControlConfig()))
            return;

        // Without a broadcast, this asks on frames whose count divides by 30; on the others the
        // timed branches still run.
        if (waitToShow && Clock.FrameCount % WaitingCheckFrames == 0)
            CheckInfoState();
        else if (updateTimeInterval > 0f && updateTimeLeft <= 0f)
            CheckInfoState();
        else if (updateTimeInterval > 0f)
            updateTimeLeft -= Clock.RealDelta;

        if (broadcastInfo is not null)
            RefreshSlots();
    }

    protected override void BecameDisabled() => ignoreCheckSameInfo = true;

    private void DisplayInfo()
    {
        TazmoResponseBroadcastInfo shown = broadcastInfo!;
        TazmoDetailFillItem.FillInfo(m_textInfo, shown.content);
        TazmoDetailFillItem.SetActive(textInfoRoot, !string.IsNullOrEmpty(shown.content));
        TazmoResourceInfoLoader? image = Loader(shown.imageResourceInfo), video = Loader(shown.videoResourceInfo);
        // Null is stored too when the broadcast has no picture, so the slots let go of the
        // previous loader.
        imageInfos.ForEach(slot => slot.infoLoader = image);

        // A broadcast without a picture must not keep the last one's on show.
        foreach (TazmoDetailFillItem.ImageInfo empty in imageInfos.Where(slot => image is null && slot.image.IsAlive()))
            TazmoDetailFillItem.SetEnable(empty.image, false);
        videoInfos.ForEach(slot => slot.infoLoader = video);
        RefreshSlots();
        Manager?.SendBroadcastDisplayEvent(shown);
    }

    private static TazmoResourceInfoLoader? Loader(TazmoResponseResourceInfo? resource) =>
        resource is null ? null : Manager?.GetResourceLoader(true, resource);

    private void RefreshSlots()
    {
        TazmoDetailFillItem.CheckDetailInfos(imageInfos);
        TazmoDetailFillItem.CheckDetailInfos(videoInfos);
    }
}
