using Quillsum.Player;

namespace Quillsum.Tests.Player;

/// <summary>
/// The disk, until the given change step: that step tears (half its bytes land) and throws, and every
/// change after it throws too, as if the machine had stopped there.
/// </summary>
internal sealed class FailingSaveStorage(int failAtStep) : ISaveStorage
{
    private readonly ISaveStorage disk = DiskSaveStorage.Instance;
    private int step;

    public bool Failed { get; private set; }

    public bool Exists(string path) => disk.Exists(path);

    public byte[]? ReadAll(string path, long maxBytes) => disk.ReadAll(path, maxBytes);

    public void WriteDurable(string path, byte[] data)
    {
        if (Fails())
        {
            File.WriteAllBytes(path, data[..(data.Length / 2)]);
            throw new IOException("Disk stopped while writing.");
        }
        disk.WriteDurable(path, data);
    }

    public void Copy(string from, string to)
    {
        if (Fails())
        {
            var bytes = File.ReadAllBytes(from);
            File.WriteAllBytes(to, bytes[..(bytes.Length / 2)]);
            throw new IOException("Disk stopped while copying.");
        }
        disk.Copy(from, to);
    }

    public void Move(string from, string to)
    {
        if (Fails())
        {
            throw new IOException("Disk stopped before renaming.");
        }
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        if (Fails())
        {
            throw new IOException("Disk stopped before deleting.");
        }
        disk.Delete(path);
    }

    private bool Fails()
    {
        if (Failed || step++ == failAtStep)
        {
            Failed = true;
        }
        return Failed;
    }
}
