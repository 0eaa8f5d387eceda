using Quillsum.Profiles;

namespace Quillsum.Desktop.Profiles;

/// <summary>
/// The children at start-up, from the command line: the folder arranged into profiles (under the data
/// folder's lock), a child's file written or added without a window, and the child to play as.
/// </summary>
public static class ProfileCommands
{
    /// <summary>The exit code when the work is done (or failed) without a window; null to go on and open it.</summary>
    public static int? Prepare(string dataDirectory, Options.DesktopOptions options, Action<string> log)
    {
        var store = new ProfileStore(dataDirectory, () => DateTime.Now, log);
        try
        {
            store.Open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Progress at the top of a folder that cannot be rearranged still plays, where it is.
            log($"Profiles could not be arranged ({e.Message}); the data folder is used as it is.");
            return options.ExportProfile is null && options.ImportProfilePath is null && options.Profile is null ? null : DesktopProgram.FAILED;
        }

        if (store.NewerLayout)
        {
            Console.Error.WriteLine(NewerLayoutMessage(dataDirectory));
            return DesktopProgram.FAILED;
        }

        if (options.ExportProfile is { } export)
        {
            return Export(store, export.Child, export.File);
        }

        if (options.ImportProfilePath is { } import)
        {
            return Import(store, import);
        }

        ProfileModel? chosen = null;
        if (options.Profile is { } child && (chosen = ProfileLookup.Find(store, child)) is null)
        {
            Console.Error.WriteLine($"There is no child '{child}' here ({ProfileLookup.List(store)}).");
            return DesktopProgram.USAGE_ERROR;
        }

        ProfileData.Prepared = (store, chosen);
        return null;
    }

    public static string NewerLayoutMessage(string dataDirectory) =>
        $"The progress in {dataDirectory} was moved into profiles by a newer version of Quillsum; start that version to play on. Nothing was changed.";

    /// <summary>The folder whose answer log --export-csv writes: the named child's or the last one's, found without changing anything.</summary>
    public static string? LogFolder(string dataDirectory, string? child)
    {
        var store = ProfileStore.Peek(dataDirectory);
        if (child is null)
        {
            return ProfileStore.LastFolder(dataDirectory);
        }

        return ProfileLookup.Find(store, child) is { } found ? store.FolderOf(found) : null;
    }

    private static int Export(ProfileStore store, string child, string file)
    {
        if (ProfileLookup.Find(store, child) is not { } found)
        {
            Console.Error.WriteLine($"There is no child '{child}' here ({ProfileLookup.List(store)}).");
            return DesktopProgram.USAGE_ERROR;
        }

        try
        {
            ProfileArchive.Export(store, found, file);
            Console.WriteLine($"{Shown(found)}'s progress written to {Path.GetFullPath(file)}.");
            return DesktopProgram.OK;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            Console.Error.WriteLine($"The child's progress could not be written to {file}: {e.Message}");
            return DesktopProgram.FAILED;
        }
    }

    private static int Import(ProfileStore store, string file)
    {
        try
        {
            var result = ProfileTransfer.Import(store, file);
            if (result.Added is { } added)
            {
                Console.WriteLine($"{Shown(added)} added from {Path.GetFullPath(file)}: card {store.Profiles.Count}.");
                return DesktopProgram.OK;
            }

            Console.Error.WriteLine(result.SameChild is { } same
                ? $"{Shown(same)} is already here; open the file from the parents' screen to replace them (the one here is kept aside)."
                : $"{file} was not added: {result.Refused}");
            return DesktopProgram.FAILED;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{file} could not be added: {e.Message}");
            return DesktopProgram.FAILED;
        }
    }

    private static string Shown(ProfileModel child) => child.Name.Length > 0 ? child.Name : "The child";
}
