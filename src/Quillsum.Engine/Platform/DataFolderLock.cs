namespace Quillsum.Engine;

/// <summary>
/// One running game per data folder: an exclusive lock on a file in the folder, held for the whole run.
/// The system drops it when the process ends however it ends, so a crash leaves no stale lock behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FILE_NAME = "quillsum.lock";

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>What the second copy says, with the folder's path.</summary>
    public static string InUseMessage(string dataDirectory) =>
        $"The data folder {dataDirectory} is in use by another copy of Quillsum; this one closes so it cannot overwrite that one's progress.";

    /// <summary>
    /// False when another process (or another holder in this one) has the folder. True otherwise, with
    /// the lock in <paramref name="held"/>; null there when the folder takes no lock file (read-only, say),
    /// where no copy can write its progress anyway.
    /// </summary>
    public static bool TryAcquire(string dataDirectory, out DataFolderLock? held)
    {
        held = null;
        try
        {
            // FileShare.None takes an exclusive advisory lock on Unix and a sharing lock on Windows.
            var stream = PrivateFile.OpenOrCreate(Path.Combine(dataDirectory, FILE_NAME), FileShare.None);
            try
            {
                stream.SetLength(0);
                stream.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                stream.Flush();
            }
            catch (IOException)
            {
                // The lock is held; the process number in the file is only a help for people.
            }
            held = new DataFolderLock(stream);
            return true;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    // EWOULDBLOCK from the Unix lock (11 on Linux, 35 on macOS); a sharing or lock violation on Windows.
    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    public void Dispose() => stream.Dispose();
}
