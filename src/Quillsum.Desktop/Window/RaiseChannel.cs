using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillsum.Desktop.Window;

/// <summary>
/// How a second copy started on a data folder in use asks the running one to bring its window to the front: a
/// local socket beside the folder's lock. The folder is private to the user, the socket file too, and on Linux
/// both ends check that the other runs as the same user, so neither another account nor a link planted in the
/// socket's place reaches (or impersonates) the game.
/// </summary>
public sealed partial class RaiseChannel : IDisposable
{
    public const string FILE_NAME = "quillsum.raise";

    private const string REQUEST = "raise\n";
    private const string ANSWER = "ok\n";

    // sockaddr_un holds 108 bytes with the closing zero on Linux, 104 on macOS.
    private const int MAX_PATH_BYTES = 103;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly Socket listener;
    private readonly string path;
    private readonly Thread thread;
    private int requested;
    private volatile bool disposed;

    private RaiseChannel(Socket listener, string path)
    {
        this.listener = listener;
        this.path = path;
        thread = new Thread(Serve) { IsBackground = true, Name = "Raise requests" };
        thread.Start();
    }

    /// <summary>
    /// Opens the channel of the copy that holds the folder's lock: whatever was left at the socket's place (the
    /// socket of a copy that crashed, a planted link or file) is removed first, never followed. Null, said in the
    /// log, where it cannot be had; then a second copy shows its message instead.
    /// </summary>
    public static RaiseChannel? Listen(string dataDirectory, Action<string> log)
    {
        var path = Path.Combine(dataDirectory, FILE_NAME);
        if (Encoding.UTF8.GetByteCount(path) > MAX_PATH_BYTES)
        {
            log($"Second copies: the data folder's path is too long for a local socket; they will show a message instead.");
            return null;
        }

        Socket? socket = null;
        try
        {
            if (File.GetAttributes(path) is var attributes && (attributes & FileAttributes.Directory) != 0 && (attributes & FileAttributes.ReparsePoint) == 0)
            {
                log($"Second copies: a folder stands at {path}; they will show a message instead.");
                return null;
            }

            File.Delete(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Second copies: {path} cannot be replaced ({e.Message}); they will show a message instead.");
            return null;
        }

        try
        {
            socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Bind(new UnixDomainSocketEndPoint(path));
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }

            socket.Listen(4);
            return new RaiseChannel(socket, path);
        }
        catch (Exception e) when (e is SocketException or IOException or UnauthorizedAccessException or PlatformNotSupportedException)
        {
            socket?.Dispose();
            log($"Second copies: no local socket at {path} ({e.Message}); they will show a message instead.");
            return null;
        }
    }

    /// <summary>
    /// The second copy's question: true once the copy holding <paramref name="dataDirectory"/> has said it brings
    /// its window to the front; false when there is no such copy to ask or it does not answer in time.
    /// </summary>
    public static bool AskToRaise(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FILE_NAME);
        try
        {
            // A link in the socket's place is not followed: the running copy never makes one.
            if (new FileInfo(path).LinkTarget is not null)
            {
                return false;
            }

            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.SendTimeout = socket.ReceiveTimeout = (int)Patience.TotalMilliseconds;
            socket.Connect(new UnixDomainSocketEndPoint(path));
            if (!SameUser(socket))
            {
                return false;
            }

            socket.Send(Encoding.ASCII.GetBytes(REQUEST));
            return ReadLine(socket) == ANSWER;
        }
        catch (Exception e) when (e is SocketException or IOException or UnauthorizedAccessException or PlatformNotSupportedException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Called on the channel's thread when a request arrives: a sleeping window should take it now.</summary>
    public Action? Arrived { get; set; }

    /// <summary>True once after a second copy asked for the window; the frame loop looks each frame.</summary>
    public bool TakeRequest() => Interlocked.Exchange(ref requested, 0) == 1;

    public void Dispose()
    {
        disposed = true;
        listener.Dispose();
        thread.Join(Patience);
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private void Serve()
    {
        while (!disposed)
        {
            Socket client;
            try
            {
                client = listener.Accept();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return;
            }

            using (client)
            {
                try
                {
                    client.ReceiveTimeout = client.SendTimeout = (int)Patience.TotalMilliseconds;
                    if (SameUser(client) && ReadLine(client) == REQUEST)
                    {
                        Interlocked.Exchange(ref requested, 1);
                        Arrived?.Invoke();
                        client.Send(Encoding.ASCII.GetBytes(ANSWER));
                    }
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException)
                {
                }
            }
        }
    }

    /// <summary>One short line (the protocol has no longer ones), with its line break.</summary>
    private static string ReadLine(Socket socket)
    {
        var buffer = new byte[16];
        var length = 0;
        while (length < buffer.Length)
        {
            var read = socket.Receive(buffer, length, buffer.Length - length, SocketFlags.None);
            if (read == 0)
            {
                break;
            }

            length += read;
            if (buffer[length - 1] == (byte)'\n')
            {
                break;
            }
        }

        return Encoding.ASCII.GetString(buffer, 0, length);
    }

    /// <summary>The other end runs as this user (checked on Linux; elsewhere the private folder keeps others out).</summary>
    private static bool SameUser(Socket socket)
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        // struct ucred: pid, uid, gid.
        Span<byte> credentials = stackalloc byte[12];
        return socket.GetRawSocketOption(SOL_SOCKET, SO_PEERCRED, credentials) == credentials.Length
            && BitConverter.ToUInt32(credentials[4..8]) == getuid();
    }

    private const int SOL_SOCKET = 1;
    private const int SO_PEERCRED = 17;

    [LibraryImport("libc")]
    private static partial uint getuid();
}
