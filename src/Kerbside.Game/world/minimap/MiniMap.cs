namespace Kerbside.Game.World.MiniMaps;

/// <summary>
/// The map on the HUD: small in a corner and following the player, or opened as a big one. Its object is the masking frame, which
/// holds <see cref="center"/>, which holds <see cref="map"/>, which holds the picture, the group holders and the icons.
/// </summary>
public sealed partial class MiniMap : Behaviour
{
    public List<MiniMapPoint> points = [];

    /// <summary>The top, bottom, left and right borders to which icons are clamped, unless the map is small and round.</summary>
    public required Transform[] limits;

    public required UiRect mapImageRoot;

    /// <summary>The layer that is shifted to keep the player in the middle.</summary>
    public required UiRect map;

    /// <summary>The layer that is turned to keep the player's heading up.</summary>
    public required UiRect center;

    /// <summary>Map units to a metre.</summary>
    public float scale = 1f;

    /// <summary>Added to a world (x, z) before it is scaled.</summary>
    public Vector2 centeroffset;

    public bool followPlayer;
    public bool isAngleFollowPlayer;

    /// <summary>
    /// The small map is round, and <see cref="rangePoint"/> lies on the rim to which icons are clamped, above its middle.
    /// </summary>
    public bool useRange;

    public float range = 1f;
    public Transform? rangePoint;

    private readonly Dictionary<string, UiRect> grounpParents = [];

    /// <summary>The scene's map: the one that was made last.</summary>
    public static MiniMap? single { get => field.OrNull(); private set; }

    /// <summary>Turns a marker so that its up axis points along a direction of the world.</summary>
    public static void WorldForwardToMapUp(Transform target, Vector3 worldforward) =>
        target.LocalEulerAngles = new Vector3(0f, 0f, -worldforward.Normalized().Heading());

    public static void WorldForwardToMapUp(Transform target) => WorldForwardToMapUp(target, target.Forward);

    /// <summary>An anchored position in <see cref="map"/> or in a group holder.</summary>
    public Vector3 WorldToMapPosition(Vector3 worldPosition) => new((worldPosition.XZ() + centeroffset) * scale, 0f);

    public UiRect NavigationItemParent() => GetGroupItemParent("NavigationItemGroup");

    public UiRect MissionItemParent() => GetGroupItemParent("MissionItemGroup");

    /// <summary>A layer above the picture and the holders before it. It moves and turns with the picture, but is not scaled.</summary>
    public UiRect GetGroupItemParent(string groupName)
    {
        if (grounpParents.TryGetValue(groupName, out UiRect? holder))
            return holder;

        grounpParents[groupName] = holder = UiRect.Create(groupName, mapImageRoot.Parent);
        (holder.AnchorMin, holder.AnchorMax, holder.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        holder.SiblingIndex = mapImageRoot.SiblingIndex + grounpParents.Count;
        return holder;
    }

    public void AddPoint(MiniMapPoint point)
    {
        if (points.Contains(point))
            return;

        point.inMiniMapUI = AddImage(point, point.pointSptite, new Vector2(point.width, point.height), point.uiColor);
        points.Add(point);
    }

    public void RemovePoint(MiniMapPoint point)
    {
        if (points.Remove(point))
            point.inMiniMapUI.OrNull()?.Owner.Destroy();
    }

    /// <summary>A block lies at its world position, neither offset nor scaled, under everything else.</summary>
    public void AddMapKuai(MiniMapKuai block)
    {
        if (block.inMiniMapUI.IsAlive())
            return;

        block.inMiniMapUI = AddImage(block, block.mapSprite, new Vector2(block.size), block.uiColor);
        Transform image = block.inMiniMapUI.Transform;
        image.LocalPosition = new Vector3(block.Transform.Position.XZ(), 0f);
        WorldForwardToMapUp(image, block.Transform.Forward);
        image.SetAsFirstSibling();
    }

    protected override void Created()
    {
        (closeMapSize, closeMapAnchorPosition, scale) = (this.UiRect.SizeDelta, this.UiRect.AnchoredPosition, closeMapScale);
        single = this;
        drager?.Enabled = false;
        closeButton?.Clicked.Add(OnClose);
        closeButton?.Owner.SetActive(false);
    }

    protected override void Started()
    {
        MeasureRange();
        map.SizeDelta = mapImageRoot.Size * openMapScale;
        ToggleMapState(false);
    }

    /// <summary>Late, so that icons, layers and the tweened scale agree in the frame that is drawn.</summary>
    protected override void LateFrame()
    {
        mapImageRoot.LocalScale = new Vector3(scale);
        MeasureRange();

        // The layers move first: an icon that was clamped against where they were would jitter along the border.
        foreach (MiniMapPoint point in points)
        {
            if (point.type == MiniMapPoint.MiniPointType.Player)
                Follow(point.Transform);
        }

        foreach (MiniMapPoint point in points)
        {
            if (point.inMiniMapUI.OrNull()?.UiRect is not { } icon)
                continue;

            icon.AnchoredPosition = WorldToMapPosition(point.Transform.Position).XY();
            WorldForwardToMapUp(icon, point.Transform.Forward);
            if (point.alwaysShow)
                icon.Position = KeptInView(icon.Position);
        }
    }

    private void Follow(Transform player)
    {
        if (followPlayer)
            map.AnchoredPosition = -WorldToMapPosition(player.Position).XY();

        // While the big map closes, its tween turns the layer back.
        if (isAngleFollowPlayer && !isOpen && !inTweening)
            center.LocalEulerAngles = new Vector3(0f, 0f, player.Forward.Heading());
    }

    private Vector3 KeptInView(Vector3 icon) => useRange && !isOpen
        ? center.Position + (icon - center.Position).ClampedTo(range)
        : icon with
        {
            X = MathF.Min(MathF.Max(icon.X, limits[2].Position.X), limits[3].Position.X),
            Y = MathF.Max(MathF.Min(icon.Y, limits[0].Position.Y), limits[1].Position.Y),
        };

    private void MeasureRange()
    {
        if (useRange && rangePoint.IsAlive())
            range = rangePoint.Position.Y - Transform.Position.Y;
    }

    private Image AddImage(Component subject, Sprite? sprite, Vector2 size, Color color)
    {
        UiRect rect = UiRect.Create(subject.Owner.Name, map);
        rect.SizeDelta = size;
        return rect.Owner.Add(new Image { Sprite = sprite, Color = color });
    }
}
