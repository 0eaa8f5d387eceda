using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Quillsum.Engine;

namespace Quillsum.Profiles;

/// <summary>The careful file steps of the profiles: copies read back and compared, small files written whole and renamed into place.</summary>
internal static class ProfileFiles
{
    // A profile's own JSON is a few hundred bytes; anything far larger is not ours.
    public const long MAX_JSON_BYTES = 64 * 1024;

    public static string Sha256(string path)
    {
        using var stream = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(stream));
    }

    /// <summary>Copies a file, flushes the copy to disk and reads it back; throws when the two differ.</summary>
    public static string CopyVerified(string from, string to)
    {
        using (var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        using (var target = NewFile(to))
        {
            source.CopyTo(target);
            target.Flush(flushToDisk: true);
        }

        var hash = Sha256(from);
        if (Sha256(to) != hash)
        {
            throw new IOException($"The copy of {Path.GetFileName(from)} does not read back the same.");
        }

        return hash;
    }

    public static void WriteJson<T>(string path, T value, JsonTypeInfo<T> type) =>
        PrivateFile.WriteAll(path, stream => JsonSerializer.Serialize(stream, value, type), flushToDisk: true);

    /// <summary>The value in the file; null when it is missing, too large or not what it should be.</summary>
    public static T? ReadJson<T>(string path, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > MAX_JSON_BYTES || info.LinkTarget is not null)
            {
                return null;
            }

            return JsonSerializer.Deserialize(File.ReadAllBytes(path), type);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return null;
        }
    }

    public static FileStream NewFile(string path) => PrivateFile.CreateNew(path);

    public static void NewFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            Directory.CreateDirectory(path, PrivateFile.FOLDER_MODE);
        }
    }
}
