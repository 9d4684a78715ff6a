using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Tools.Authoring;

// Functions for the scripts that act on a selection: searches for resources, bounds, the hierarchy and numbered names.
public sealed partial class SceneObjectSelector
{
    public static string GetFilterStr(AssetType targetType) => targetType == AssetType.All ? "t:object" : "t:" + targetType;

    /// <summary>This form ends with a blank, unlike the one of a kind.</summary>
    public static string GetFilterStr(Type targetType) => "t:" + SearchName(targetType) + " ";

    public static string GetFilterStr<T>() => GetFilterStr(typeof(T));

    /// <summary>Kinds that are parts of a larger resource.</summary>
    public static bool IsSubAssetType(AssetType assetType) => assetType is AssetType.Mesh or AssetType.Sprite or AssetType.AnimationState;

    public static bool IsSubAssetType<T>() => Enum.GetNames<AssetType>().Contains(SearchName(typeof(T)))
        && IsSubAssetType(Enum.Parse<AssetType>(SearchName(typeof(T))));

    public static Vector3 CheckMinPosiiton(Vector3 current, Vector3 min) => Vector3.Min(current, min);

    public static Vector3 CheckMaxPosiiton(Vector3 current, Vector3 max) => Vector3.Max(current, max);

    /// <summary>The nearest ancestor of the first that holds the second, the first included; none when nothing above holds it.</summary>
    public static Transform? GetRootParent(Transform? currentRoot, Transform? targetChild)
    {
        while (currentRoot is not null && targetChild is not null && !targetChild.IsWithin(currentRoot))
            currentRoot = currentRoot.Parent;
        return currentRoot;
    }

    public static bool IsParentContain(List<Transform> list, Transform targetTransform)
    {
        for (Transform? at = targetTransform; at is not null; at = at.Parent)
        {
            if (list.Contains(at))
                return true;
        }

        return false;
    }

    public static void RenameWithChildCount(SceneObject target) => QuorinMethod.RenameWithChildCount(target);

    /// <summary>Where the colon is that only a whole number follows, else −1: 4 for "Road:12", 3 for "A:1:2", −1 for "A:".</summary>
    public static int indexOfCountId(string str) => QuorinMethod.IndexOfTailNumber(str);

    /// <summary>The last child for an odd index, else the first.</summary>
    public static Transform? FirstOrLastChildren(Transform root, int index) =>
        root.Children.Count == 0 ? null : index % 2 != 0 ? root.Children[^1] : root.Children[0];

    public static void SetParent(Transform current, Transform? targetParent) => current.SetParent(targetParent);

    /// <summary>The type's name without its namespace, with the names of the kinds for behaviours and objects.</summary>
    private static string SearchName(Type type)
    {
        string name = type.Namespace is { } space ? type.FullName![(space.Length + 1)..] : type.FullName ?? type.Name;
        if (Enum.GetNames<AssetType>().Contains(name))
            return name;
        if (type == typeof(Behaviour))
            return nameof(AssetType.Script);
        return type == typeof(SceneObject) ? nameof(AssetType.Template) : name;
    }
}
