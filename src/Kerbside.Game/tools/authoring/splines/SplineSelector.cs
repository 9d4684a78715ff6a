namespace Kerbside.Game.Tools.Authoring;

/// <summary>Collects the splines below a root whose parent's name contains a key.</summary>
public sealed class SplineSelector : Behaviour
{
    public Transform? root;
    public string parentKeyStr = "";
    public List<Spline> childrenSpline = [];

    [Operation]
    public void SearchChildrenSpline()
    {
        if (!root.IsAlive())
            return;

        childrenSpline.Clear();
        SearchChildrenSpline(root, childrenSpline);
    }

    /// <summary>What lies below a spline is not searched.</summary>
    public void SearchChildrenSpline(Transform target, List<Spline> resultList)
    {
        foreach (Transform child in target.Children)
        {
            if (!child.TryGet(out Spline? spline))
                SearchChildrenSpline(child, resultList);
            else if (target.Owner.Name.Contains(parentKeyStr, StringComparison.Ordinal))
                resultList.Add(spline);
        }
    }
}
