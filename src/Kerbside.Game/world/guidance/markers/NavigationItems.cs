namespace Kerbside.Game.World.Guidance;

/// <summary>A route's markers, in the world or on the mini-map: a straight one for each leg of its line, and a dot for each point.</summary>
/// <typeparam name="T">What a marker is where it is drawn.</typeparam>
public abstract class NavigationItems<T> where T : SceneElement
{
    /// <summary>The length of leg, in metres, that a straight marker covers at its template's scale.</summary>
    public float itemUnit = 10f;

    /// <summary>The marker that straight markers are copies of; it may be inactive.</summary>
    public T? straightItemPrefab;

    public List<T?> straightItems = [];
    public T? dotItemPrefab;
    public List<T?> dotItems = [];

    /// <summary>Whether there is somewhere to draw.</summary>
    protected abstract bool HasPlace { get; }

    internal void Draw(List<Vector3> line)
    {
        if (!HasPlace || !straightItemPrefab.IsAlive())
        {
            Hide();
            return;
        }

        Lay(line, straightItems, straightItemPrefab, straight: true);
        if (dotItemPrefab.IsAlive())
            Lay(line, dotItems, dotItemPrefab, straight: false);
        else
            Hide(dotItems);
    }

    internal void Hide()
    {
        Hide(straightItems);
        Hide(dotItems);
    }

    /// <summary>Lays the markers of one pool along the line.</summary>
    protected abstract void Lay(List<Vector3> line, List<T?> pool, T template, bool straight);

    protected abstract void Hide(List<T?> pool);
}
