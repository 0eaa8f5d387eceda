using Quillsum.Engine;

namespace Quillsum.Player;

/// <summary>The save file's operations on the real file system, private to the user and never through a link.</summary>
internal sealed class DiskSaveStorage : ISaveStorage
{
    public static readonly DiskSaveStorage Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[]? ReadAll(string path, long maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        long length = stream.Length;
        if (length > maxBytes)
        {
            return null;
        }
        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public void WriteDurable(string path, byte[] data)
    {
        using var stream = PrivateFile.CreateNew(path);
        stream.Write(data);
        stream.Flush(flushToDisk: true);
    }

    // Through a file of our own beside the copy: a link planted at the copy's name is never written through.
    public void Copy(string from, string to) => PrivateFile.WriteAll(to, stream =>
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read);
        source.CopyTo(stream);
    });

    public void Move(string from, string to) => PrivateFile.Replace(from, to);

    public void Delete(string path) => File.Delete(path);
}
