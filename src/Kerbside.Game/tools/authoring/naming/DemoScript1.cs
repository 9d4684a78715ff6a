using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Tools.Authoring;

/// <summary>Shows the searches for a component by the name of its type.</summary>
public sealed class DemoScript1 : Behaviour
{
    public bool includeInactive;
    public string targetTypeName = "";
    public List<Component> list = [];
    public Component? current;

    [Operation]
    public void GetComponentList()
    {
        current = QuorinMethod.GetComponentInChildren(this, targetTypeName, includeInactive);
        list = QuorinMethod.GetComponentsInChildren(this, targetTypeName, includeInactive);
    }

    protected override void Started() => GetComponentList();
}
