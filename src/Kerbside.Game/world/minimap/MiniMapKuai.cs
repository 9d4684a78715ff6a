namespace Kerbside.Game.World.MiniMaps;

/// <summary>Shows a square block of the level as a picture on the mini-map.</summary>
public sealed class MiniMapKuai : Behaviour
{
    public float size = 130f;

    [NotCopied]
    public Image? inMiniMapUI;

    public Color uiColor = Color.White;
    public Sprite? mapSprite;

    protected override void Started() => MiniMap.single?.AddMapKuai(this);

    protected override void BecameEnabled() => MiniMap.single?.AddMapKuai(this);

    protected override void BecameDisabled()
    {
        // Forgotten at once: enabled again within this frame, the block must not count on an image that is about to go.
        inMiniMapUI.OrNull()?.Owner.Destroy();
        inMiniMapUI = null;
    }
}
