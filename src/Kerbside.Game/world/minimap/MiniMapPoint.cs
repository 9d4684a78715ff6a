namespace Kerbside.Game.World.MiniMaps;

/// <summary>Shows its object as an icon on the mini-map for as long as it runs.</summary>
public sealed class MiniMapPoint : Behaviour
{
    public enum MiniPointType
    {
        Player,
        Other,
    }

    public MiniPointType type = MiniPointType.Other;
    public Sprite? pointSptite;

    [NotCopied]
    public Image? inMiniMapUI;

    /// <summary>Read when the icon is made.</summary>
    public Color uiColor = Color.White;

    /// <summary>The icon stays on the map's border instead of leaving the map.</summary>
    public bool alwaysShow = true;

    public float width = 32f;
    public float height = 32f;

    protected override void Started() => MiniMap.single?.AddPoint(this);

    protected override void BecameEnabled() => MiniMap.single?.AddPoint(this);

    protected override void BecameDisabled() => MiniMap.single?.RemovePoint(this);
}
