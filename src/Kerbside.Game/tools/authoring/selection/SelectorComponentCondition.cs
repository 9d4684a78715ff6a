using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Tools.Authoring;

/// <summary>Keeps the objects that have, or that lack, a component of a named type.</summary>
public sealed class SelectorComponentCondition : SelectorCondition
{
    public string targetComponentName = "Collider";
    public bool expectComponent;

    /// <summary>Whether the entry stays.</summary>
    public static bool CheckComponentWithRequire(Component target, string componentName, bool requireFlag) =>
        QuorinMethod.GetComponent(target, componentName) is not null == requireFlag;

    protected override string TypeName => nameof(Transform);

    protected override void Cull(List<Component?> results) =>
        results.RemoveAll(entry => !CheckComponentWithRequire(entry!, targetComponentName, expectComponent));
}
