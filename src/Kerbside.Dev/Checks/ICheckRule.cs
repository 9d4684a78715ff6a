namespace Kerbside.Dev.Checks;

/// <summary>
/// One rule of the content check. Every class that implements this is applied, with a game running. Both methods give a line for
/// each problem; a rule implements whichever it needs.
/// </summary>
public interface ICheckRule
{
    /// <summary>Printed before each of its problems.</summary>
    string Name { get; }

    /// <summary>Called for every scene and template in turn.</summary>
    IEnumerable<string> Inspect(Specimen specimen) => [];

    /// <summary>Called once, after every specimen has been inspected, in a game without a scene.</summary>
    IEnumerable<string> Conclude(ContentLibrary library) => [];
}
