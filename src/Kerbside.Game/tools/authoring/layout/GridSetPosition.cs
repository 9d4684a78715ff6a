namespace Kerbside.Game.Tools.Authoring;

/// <summary>
/// Lays out the active children of a root in columns, rows and layers, and again by itself, while the scene is edited too,
/// whenever a setting or the number of active children changes.
/// </summary>
public sealed class GridSetPosition : Behaviour
{
    public Transform? targetRoot;
    public Vector3 startPosition;

    /// <summary>x between columns, z between rows, y between layers.</summary>
    public Vector3 offset = new(10f, 0f, 10f);

    /// <summary>Slots in a row; below 1 counts as 1.</summary>
    public int columnCount = 5;

    /// <summary>Rows in a layer; below 1 counts as 1.</summary>
    public int rowCount = 5;

    // The settings of the last layout. They differ from the defaults at first, so the first frame lays the children out.
    public Vector3 oldStartPosition, oldOffset;
    public int oldcolumnCount;
    public int oldRowCount = 5;

    /// <summary>Keep each child's own height.</summary>
    public bool ignoreHeight;

    public bool executeInEditModeFlag;

    /// <summary>Active children at the last layout.</summary>
    public int activeCount;

    protected override bool RunsWhileEditing => true;

    public override void ResetFields() => targetRoot = Transform;

    public static int GetActiveCount(Transform root) => root.Children.Count(static child => child.Owner.ActiveSelf);

    public bool CheckNeedSortPosition() => targetRoot.IsAlive()
        && (Differs(startPosition, oldStartPosition) || Differs(offset, oldOffset) || columnCount != oldcolumnCount
            || rowCount != oldRowCount || activeCount != GetActiveCount(targetRoot));

    [Operation]
    public void SortPosition()
    {
        if (!targetRoot.IsAlive())
            return;

        (oldStartPosition, oldOffset, oldcolumnCount, oldRowCount) = (startPosition, offset, columnCount, rowCount);
        activeCount = GetActiveCount(targetRoot);

        // A count below 1 would divide by zero.
        int columns = Math.Max(1, columnCount), perLayer = columns * Math.Max(1, rowCount), n = 0;
        foreach (Transform child in targetRoot.Children.Where(static child => child.Owner.ActiveSelf))
        {
            int column = n % columns, row = n % perLayer / columns, layer = n / perLayer;
            float height = ignoreHeight ? child.LocalPosition.Y : startPosition.Y + offset.Y * layer;
            child.LocalPosition = new Vector3(startPosition.X + offset.X * column, height, startPosition.Z + offset.Z * row);
            n++;
        }
    }

    protected override void Frame()
    {
        if (executeInEditModeFlag && CheckNeedSortPosition())
            SortPosition();
    }

    private static bool Differs(Vector3 a, Vector3 b) => (a - b).LengthSquared() >= 1e-10f;
}
