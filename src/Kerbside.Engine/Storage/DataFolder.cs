namespace Kerbside.Engine.Storage;

/// <summary>The folder that holds everything the game writes.</summary>
public static class DataFolder
{
    /// <summary>The user's own application-data folder for the game.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), Product.Name);

    /// <summary>A run that was given no folder gets a temporary one on first use, which goes when the run ends.</summary>
    public static string Root => StorageSystem.Current.Root;

    public static string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Whether an exception is the file system saying no, rather than a fault in the program.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
