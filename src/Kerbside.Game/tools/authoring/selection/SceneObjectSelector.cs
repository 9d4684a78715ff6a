using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Tools.Authoring;

/// <summary>
/// Gathers every component of one named type below a set of roots; the conditions beside it then thin the result out, and other
/// tools act on what remains.
/// </summary>
public sealed partial class SceneObjectSelector : Behaviour
{
    /// <summary>The kinds of resource, each by the type name that a search for resources expects.</summary>
    public enum AssetType
    {
        All,
        Scene,
        Model,
        Template,
        Script,
        Mixer,
        AudioClip,
        Mesh,
        Material,
        Shader,
        Texture,
        Sprite,
        Font,
        Skin,
        AnimationState,
        AnimatorController,
        PhysicsMaterial,
    }

    /// <summary>The name of an engine type, or of one that it derives from.</summary>
    public string targetTypeName = "Transform";

    public List<Component?> results = [];
    public bool includeInactive = true;
    public List<Transform?> roots = [];

    public override void ResetFields() => roots.Add(Transform);

    /// <summary>Each root first, then what lies below it, depth first. A missing root is reported and passed over.</summary>
    [Operation]
    public void SearchType()
    {
        results.Clear();
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i] is { } root && root.IsAlive())
                results.AddRange(QuorinMethod.GetComponentsInChildren(root, targetTypeName, includeInactive));
            else
                Log.Error($"Null Root Item Elemnt At Index{i} ({Owner.Path})");
        }
    }
}
