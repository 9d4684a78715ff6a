using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Time;

namespace Kerbside.Game.World.MiniMaps;

public sealed partial class MiniMap : IPointerDown
{
    /// <summary>Lets the player drag the big map.</summary>
    public ScrollView? drager;

    public float closeMapScale = 0.5f;

    /// <summary>Taken, like the position, from the frame as it was built.</summary>
    public Vector2 closeMapSize = new(160f);

    public Vector2 closeMapAnchorPosition = new(90f, -90f);
    public float openMapScale = 1f;
    public Vector2 openMapSize = new(600f, 350f);
    public Vector2 openMapAnchorPosition = new(400f, -240f);
    public bool oldAngleFollowPlayer;
    public float tweenDuration = 0.5f;
    public bool inTweening;

    /// <summary>The game stands still while the big map shows.</summary>
    public bool setTimeScale;

    public Button? closeButton;

    /// <summary>Shown with the close button, while the map is big.</summary>
    public SceneObject?[] closeFlags = [];

    public Button? openButton;

    /// <summary>Shown with the open button, while the map is small.</summary>
    public SceneObject?[] openFlags = [];

    /// <summary>Open or opening.</summary>
    public bool isOpen;

    public void PointerDown(Finger finger)
    {
        if (!isOpen)
            OpenBigMap();
    }

    public void OnClose() => CloseBigMap();

    public void OpenBigMap()
    {
        if (inTweening || isOpen)
            return;

        (isOpen, oldAngleFollowPlayer, isAngleFollowPlayer) = (true, isAngleFollowPlayer, false);
        Change(openMapScale, openMapSize, openMapAnchorPosition, turn: 0f).OnComplete(Opened);
        FreezeIfAsked();
        ToggleMapState(true);
    }

    public void CloseBigMap()
    {
        if (inTweening)
            return;

        (isOpen, isAngleFollowPlayer, followPlayer) = (false, isOpen ? oldAngleFollowPlayer : isAngleFollowPlayer, true);
        MiniMapPoint? player =
            isAngleFollowPlayer ? points.FindLast(static point => point.type == MiniMapPoint.MiniPointType.Player) : null;
        Change(closeMapScale, closeMapSize, closeMapAnchorPosition, player?.Transform.Forward.Heading() ?? 0f).OnComplete(Closed);
        TimeManager.scale = 1f;
        Show(closeButton, closeFlags, false);
    }

    /// <summary>Shows what belongs to the big map or to the small one, without a tween.</summary>
    public void ToggleMapState(bool openStateFalg)
    {
        Show(closeButton, closeFlags, openStateFalg);
        Show(openButton, openFlags, !openStateFalg);
    }

    private static void Show(Button? button, SceneObject?[] flags, bool shown)
    {
        button.ToggleActive(shown);
        flags.ToggleActive(shown);
    }

    /// <summary>Starts the tweens towards one of the two forms, and gives the one that ends last.</summary>
    private Tween Change(float mapScale, Vector2 size, Vector2 position, float turn)
    {
        UiRect frame = this.UiRect;
        inTweening = true;
        center.KillTweens();
        frame.KillTweens();
        this.KillTweens();
        drager?.Enabled = isOpen;
        map.AnchoredPosition = center.AnchoredPosition = default;

        Tween.To(() => scale, value => scale = value, mapScale, tweenDuration).RealTime().For(this);
        center.TweenLocalRotation(new Vector3(0f, 0f, turn), tweenDuration).RealTime();
        frame.TweenSize(size, tweenDuration).RealTime();
        return frame.TweenAnchoredPosition(position, tweenDuration).RealTime();
    }

    private void Opened()
    {
        // From here on the big map stays where the player drags it.
        (inTweening, followPlayer) = (false, false);
        closeButton.ToggleActive(true);
        FreezeIfAsked();
    }

    private void Closed()
    {
        inTweening = false;
        Show(openButton, openFlags, true);
    }

    private void FreezeIfAsked()
    {
        if (setTimeScale)
            TimeManager.scale = 0f;
    }
}
