namespace Kerbside.Game.Tools.Authoring;

/// <summary>Settings for putting an instance of a template in an object's place, and the copy of the placement.</summary>
public sealed class SceneObjectPrefabReplace : Behaviour
{
    public Template? targetTemplate;
    public bool useTemplateName;
    public bool ignoreLocalScale;

    /// <summary>Gives the target the source's parent, place among its siblings, local pose and, unless told not to, scale.</summary>
    public static void CopyTransformInfo(SceneObject source, SceneObject target, bool useTemplateName, bool ignoreLocalScale)
    {
        if (!useTemplateName)
            target.Name = source.Name;

        Vector3 ownScale = target.Transform.LocalScale;
        target.Transform.SetParent(source.Transform.Parent);
        target.Transform.SiblingIndex = source.Transform.SiblingIndex;
        target.Transform.LocalPosition = source.Transform.LocalPosition;
        target.Transform.LocalRotation = source.Transform.LocalRotation;
        target.Transform.LocalScale = ignoreLocalScale ? ownScale : source.Transform.LocalScale;
    }
}
