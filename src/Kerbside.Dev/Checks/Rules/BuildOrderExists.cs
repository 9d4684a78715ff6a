namespace Kerbside.Dev.Checks;

/// <summary>Every scene that can be loaded by its index is registered.</summary>
public sealed class BuildOrderExists : ICheckRule
{
    public string Name => "build-order";

    public IEnumerable<string> Conclude(ContentLibrary library) =>
        library.BuildOrder.Where(name => library.FindScene(name) is null).Select(name => $"There is no scene named \"{name}\".");
}
