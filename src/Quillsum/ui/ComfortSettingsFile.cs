using System.Text.Json;
using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>
/// settings.json in the data folder. Damaged, missing or unreadable means defaults (and a line in the
/// log); it is written whole to a temporary file first and renamed into place, so a crash never
/// leaves half a file.
/// </summary>
public sealed class ComfortSettingsFile(string dataDirectory, Action<string> log)
{
    public const string FILE_NAME = "settings.json";

    // A settings file is a few hundred bytes; anything far larger is not ours.
    private const long MAX_BYTES = 64 * 1024;

    public string Path => System.IO.Path.Combine(dataDirectory, FILE_NAME);

    /// <summary>The current child's comfort choices: in their folder when there are profiles, else in the data folder.</summary>
    public static ComfortSettingsFile For(EngineHost host) => new(Profiles.ProfileData.FolderFor(host.Platform), host.Platform.Log);

    /// <summary>
    /// What a settings screen calls when a toggle changes: reads the file, changes it, writes it and puts
    /// it into effect at once ("reduced motion" and "large text" apply to the next frame). The window
    /// fields stay as they are. False when the file could not be written (the change still applies).
    /// </summary>
    public bool Update(EngineHost host, Func<ComfortSettings, ComfortSettings> change)
    {
        var changed = change(Load());
        changed.ApplyTo(host, host.Comfort.ReducedMotion);
        return Save(changed);
    }

    public ComfortSettings Load()
    {
        try
        {
            var info = new FileInfo(Path);
            if (!info.Exists)
            {
                return new ComfortSettings();
            }

            if (info.Length > MAX_BYTES)
            {
                log($"{FILE_NAME} is too large to be ours; defaults are used.");
                return new ComfortSettings();
            }

            return JsonSerializer.Deserialize(File.ReadAllText(Path), ComfortSettingsJson.Default.ComfortSettings) ?? new ComfortSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log($"{FILE_NAME} could not be read ({e.Message}); defaults are used.");
            return new ComfortSettings();
        }
    }

    /// <summary>True when the file is in place.</summary>
    public bool Save(ComfortSettings settings)
    {
        try
        {
            PrivateFile.WriteAll(Path, stream => JsonSerializer.Serialize(stream, settings, ComfortSettingsJson.Default.ComfortSettings), flushToDisk: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"{FILE_NAME} could not be written: {e.Message}");
            return false;
        }
    }
}
