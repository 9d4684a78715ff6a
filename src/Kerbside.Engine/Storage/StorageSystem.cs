namespace Kerbside.Engine.Storage;

/// <summary>Holds the data folder for the run: its lock, its log, the settings, and the saving of preferences.</summary>
internal sealed class StorageSystem : EngineSystem
{
    private const float RetrySeconds = 2f;
    private const int LogStartBytes = 64 << 10;

    private readonly string? folder;
    private readonly FileStream? folderLock;
    private PreferenceFile? file;
    private string? temporaryFolder;
    private Task<string?>? saving;
    private bool lastSaveFailed;
    private double retryAt;

    public StorageSystem(HostOptions options)
    {
        if (options.DataFolder is null)
        {
            Settings = options.Settings ?? new Settings { OpenLinks = false };
            return;
        }

        folder = Path.GetFullPath(options.DataFolder);
        Settings = options.Settings ?? Settings.Load(Path.Combine(folder, "settings.json"));
        folderLock = Lock(folder);

        // The start of a run says how it was set up, so a long run drops lines from the middle of its log.
        var log = new BoundedLineFile(Path.Combine(folder, "log.txt"), keptStart: LogStartBytes);
        log.Clear();
        Log.Written += entry => log.Append($"{Clock.RealTime,9:F2} {entry.Level,-9} {Log.ForFile(entry.Text)}");

        file = new PreferenceFile(folder);
        Preferences = file.Load();
    }

    public static StorageSystem Current => Host.Current.System<StorageSystem>();

    public Settings Settings { get; }
    public PreferenceValues Preferences { get; private set; } = new();

    /// <summary>The save in use: "preferences" for the player's, or another name.</summary>
    public string SaveName { get; private set; } = PreferenceFile.PlayerSave;
    public string Root => folder ?? (temporaryFolder ??= Directory.CreateTempSubdirectory("kerbside-").FullName);

    /// <summary>Writes the present save and goes on with another, from its file if it has one. Without a folder it starts empty.</summary>
    public void UseSave(string name)
    {
        if (name == SaveName)
            return;

        FinishSave();
        StartSave();
        FinishSave();
        SaveName = name;
        if (folder is null)
        {
            Preferences = new PreferenceValues();
            return;
        }

        file = new PreferenceFile(folder, name);
        Preferences = file.Load();
    }

    protected internal override void EndFrame()
    {
        // Flushing can take longer than a frame, so a worker writes the snapshot; changes made meanwhile go with the next one.
        if (saving is { IsCompleted: false })
            return;

        FinishSave();
        if (Clock.PreciseRealTime >= retryAt)
            StartSave();
    }

    protected internal override void Shutdown()
    {
        FinishSave();
        StartSave();
        FinishSave();
        folderLock?.Dispose();
        if (temporaryFolder is not null)
            Directory.Delete(temporaryFolder, recursive: true);
    }

    private void StartSave()
    {
        if (file is null || !Preferences.HasUnsavedChanges)
            return;

        Preferences.HasUnsavedChanges = false;
        saving = SaveOnWorker(file, PreferenceFile.Encode(Preferences));
    }

    private static Task<string?> SaveOnWorker(PreferenceFile file, byte[] snapshot) => Task.Run(() =>
    {
        try
        {
            file.Save(snapshot);
            return null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return exception.Message;
        }
    });

    private void FinishSave()
    {
        if (saving is null)
            return;

        string? failure = saving.Result;
        saving = null;
        if (failure is not null)
        {
            if (!lastSaveFailed)
                Log.Error($"The game could not be saved and will try again: {failure}");
            Preferences.HasUnsavedChanges = true;
            retryAt = Clock.PreciseRealTime + RetrySeconds;
        }

        lastSaveFailed = failure is not null;
    }

    /// <summary>The lock is the system's and goes with the process, so a crash leaves none behind.</summary>
    private static FileStream? Lock(string folder)
    {
        string path = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new StartupException($"Another copy of Kerbside is already running on {folder}.", exception);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // A folder that cannot be written cannot be fought over either; the game plays on without saving.
            return null;
        }
    }
}
