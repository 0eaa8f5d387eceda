namespace Quillsum.Player;

/// <summary>
/// Reads and writes the save file. A save never destroys the last good file: the new image goes to a
/// temporary file beside it, flushed to disk, the old file is kept as the backup, and a rename puts the
/// new one in place. A file that cannot be read is renamed aside (never overwritten) and the backup is
/// tried before the caller is told there is nothing.
/// </summary>
public sealed class PlayerDataFile
{
    public const string BACKUP_SUFFIX = ".bak";
    public const string TEMP_SUFFIX = ".tmp";
    public const string CORRUPT_SUFFIX = ".corrupt-";

    private static readonly PlayerDataFile Default = new(DiskSaveStorage.Instance, null, null);

    private readonly ISaveStorage storage;
    private readonly Func<DateTime> clock;
    private readonly Action<string>? log;

    internal PlayerDataFile(ISaveStorage storage, Func<DateTime>? clock, Action<string>? log)
    {
        this.storage = storage;
        this.clock = clock ?? (() => DateTime.Now);
        this.log = log;
    }

    /// <param name="clock">The local clock for the scrambling seed and the names of set-aside files.</param>
    /// <param name="log">Where to say that a file was set aside or the backup was used.</param>
    public PlayerDataFile(Func<DateTime>? clock = null, Action<string>? log = null)
        : this(DiskSaveStorage.Instance, clock, log)
    {
    }

    public static PlayerModel? LoadData(string path) => Default.Load(path);

    public static bool SaveData(string path, PlayerModel model) => Default.Save(path, model);

    /// <summary>The model in the file, else in its backup; null when neither exists or can be read.</summary>
    public PlayerModel? Load(string path)
    {
        if (storage.Exists(path))
        {
            if (TryRead(path) is { } model)
            {
                return model;
            }
            SetAside(path);
        }
        // Also when the file is gone: a run that started from the backup may have ended before it saved.
        string backup = path + BACKUP_SUFFIX;
        if (storage.Exists(backup) && TryRead(backup) is { } restored)
        {
            log?.Invoke($"Player data restored from {Path.GetFileName(backup)}.");
            return restored;
        }
        return null;
    }

    /// <summary>The model in the file, else in its backup, read only: an unreadable file stays where it is.</summary>
    public PlayerModel? Peek(string path) =>
        (storage.Exists(path) ? TryRead(path) : null)
        ?? (storage.Exists(path + BACKUP_SUFFIX) ? TryRead(path + BACKUP_SUFFIX) : null);

    public bool Save(string path, PlayerModel model)
    {
        string temp = path + TEMP_SUFFIX;
        try
        {
            var image = new GameSaveModel(clock);
            image.Set(model);
            image.Encrypt();
            storage.WriteDurable(temp, image.Save());
            if (storage.Exists(path))
            {
                storage.Copy(path, path + BACKUP_SUFFIX);
            }
            storage.Move(temp, path);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log?.Invoke($"Player data not saved: {e.Message}");
            TryDelete(temp);
            return false;
        }
    }

    private PlayerModel? TryRead(string path)
    {
        try
        {
            var bytes = storage.ReadAll(path, SaveReadLimits.MaxFileBytes);
            var image = new GameSaveModel(clock);
            if (bytes is null || !image.Load(bytes))
            {
                return null;
            }
            image.Decrypt();
            return image.Get();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>Keeps an unreadable file for a later look under a name no other file has.</summary>
    private void SetAside(string path)
    {
        string stamp = clock().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string aside = path + CORRUPT_SUFFIX + stamp;
        for (int n = 1; storage.Exists(aside); n++)
        {
            aside = $"{path}{CORRUPT_SUFFIX}{stamp}-{n}";
        }
        try
        {
            storage.Move(path, aside);
            log?.Invoke($"Unreadable player data kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"Unreadable player data could not be set aside: {e.Message}");
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            if (storage.Exists(path))
            {
                storage.Delete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is overwritten by the next save.
        }
    }
}
