namespace Kerbside.Engine.Storage;

/// <summary>Holds the data folder for the run: its lock, its log, the settings, and the saving of preferences.</summary>
internal sealed class StorageSystem : EngineSystem
{
    private const float RetrySeconds = 2f;
    private const int LogStartBytes = 64 << 10;

    /// <summary>What the runtime gives as the code of a full disk, on Unix and on Windows.</summary>
    private const int DiskFull = 28, WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    private readonly string? folder;
    private readonly FileStream? folderLock;
    private PreferenceFile? file;
    private string? temporaryFolder;
    private Task<string?>? saving;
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
        folderLock = Lock(folder, out string? unusable);
        if (unusable is not null)
        {
            FolderProblem = SaveProblem = unusable;
            Console.Error.WriteLine($"Kerbside cannot keep its save in {folder}: {unusable}. The game goes on without saving.");
        }

        // The start of a run says how it was set up, so a long run drops lines from the middle of its log.
        var log = new BoundedLineFile(Path.Combine(folder, "log.txt"), keptStart: LogStartBytes);
        log.Clear();
        Log.Written += entry => log.Append($"{Clock.RealTime,9:F2} {entry.Level,-9} {Log.ForFile(entry.Text)}");

        file = new PreferenceFile(folder);
        Preferences = file.Load();
    }

    public static StorageSystem Current => Host.Current.System<StorageSystem>();

    /// <summary>Why the save cannot be written at present; none while saving works, or while nothing has yet been tried.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>Why the data folder cannot be used at all, when it cannot; then nothing is saved for the whole run.</summary>
    public string? FolderProblem { get; }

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
        if (file is null || FolderProblem is not null || !Preferences.HasUnsavedChanges)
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
            return Reason(exception);
        }
    });

    /// <summary>The system's words for a failure, without the path that the runtime appends to them, which tells the player nothing.</summary>
    private static string Reason(Exception exception)
    {
        string message = exception.Message;
        int path = message.IndexOf(" : '", StringComparison.Ordinal);
        return (path > 0 ? message[..path] : message).TrimEnd('.', ' ');
    }

    private void FinishSave()
    {
        if (saving is null)
            return;

        string? failure = saving.Result;
        saving = null;
        if (failure is null)
        {
            if (SaveProblem is not null && FolderProblem is null)
                Log.Info("The game is saved again.");
            SaveProblem = FolderProblem;
            return;
        }

        // Told once, where the player may look: the log may well be on the disk that is full.
        if (SaveProblem is null)
        {
            Log.Error($"The game could not be saved and will try again: {failure}");
            Console.Error.WriteLine($"Kerbside could not save, and will try again: {failure}");
        }

        SaveProblem = failure;
        Preferences.HasUnsavedChanges = true;
        retryAt = Clock.PreciseRealTime + RetrySeconds;
    }

    /// <summary>
    /// The lock is the system's and goes with the process, so a crash leaves none behind. It is opened for writing, so that a folder
    /// that can take no file at all is known at start; a folder that can only be read is still locked, by reading.
    /// </summary>
    private static FileStream? Lock(string folder, out string? unusable)
    {
        unusable = null;
        string path = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (Directory.Exists(folder) && exception.HResult is DiskFull or WindowsDiskFull or WindowsHandleDiskFull)
        {
            // A full disk is no unusable folder: saving tries again, says why it fails, and works once there is room.
            return null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            unusable = Reason(exception);
        }

        try
        {
            return File.Exists(path) ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        }
        catch (IOException exception)
        {
            throw new StartupException($"Another copy of Kerbside is already running on {folder}.", exception);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
