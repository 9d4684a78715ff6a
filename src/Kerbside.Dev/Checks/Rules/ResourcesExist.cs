namespace Kerbside.Dev.Checks;

/// <summary>Every resource path that is asked for is registered.</summary>
public sealed class ResourcesExist() : NameRule(Methods(typeof(Resource), nameof(Resource.Load)))
{
    public override string Name => "resource-path";

    protected override bool Exists(string name, ContentLibrary library) => library.FindEntry<object>(name) is not null;
}
