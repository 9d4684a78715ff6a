namespace Kerbside.Dev.Checks;

/// <summary>Every sound that is asked for is registered.</summary>
public sealed class SoundsExist() : NameRule(Methods(typeof(Sounds), nameof(Sounds.Clip)))
{
    public override string Name => "sound";

    protected override bool Exists(string name, ContentLibrary library) => library.FindEntry<AudioClip>(Sounds.Folder + name) is not null;
}
