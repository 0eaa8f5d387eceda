using System.Globalization;
using System.Text;
using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>
/// An optional diagnostics log for development builds: tagged, time-stamped lines appended to
/// "log.data". Placed once in a scene, it lives for the whole run; later copies remove themselves.
/// </summary>
public sealed class FileLog : Component
{
    /// <summary>The folder used instead of the data folder when <see cref="usePlatformSettings"/> is off: the working folder.</summary>
    public const string DATA_PATH = ".";
    public const string DATA_FILENAME = "log.data";

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public static FileLog? Log { get; private set; }

    public bool usePlatformSettings { get; set; } = true;

    public string FilePath => Path.Combine(usePlatformSettings ? Host.Platform.DataDirectory : DATA_PATH, DATA_FILENAME);

    /// <summary>Appends one line: 12-hour "hh:mm:ss", tab, tag, tab, message. File errors reach the caller.</summary>
    public void Write(string tag, string message)
    {
        string stamp = Host.Platform.Now.ToString("hh:mm:ss", CultureInfo.InvariantCulture);
        using var file = PrivateFile.Append(FilePath);
        file.Write(Utf8.GetBytes(stamp + "\t" + tag + "\t" + message + Environment.NewLine));
    }

    public void Clear()
    {
        if (File.Exists(FilePath))
        {
            File.Delete(FilePath);
        }
    }

    /// <summary>The whole log, or an empty text when it cannot be read.</summary>
    public string Message()
    {
        try
        {
            return File.ReadAllText(FilePath, Utf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return string.Empty;
        }
    }

    protected override void OnCreated()
    {
        if (Log is null)
        {
            Log = this;
            GameObject.MarkPersistent();
        }
        else if (Log != this)
        {
            GameObject.Destroy();
        }
    }

    protected override void OnDestroyed()
    {
        if (Log == this)
        {
            Log = null;
        }
    }

    /// <summary>Forgets the instance; for tests that start the game more than once in one process.</summary>
    internal static void Forget() => Log = null;
}
