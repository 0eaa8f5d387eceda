using System.Diagnostics;

namespace Quillsum.Tests.Player;

/// <summary>
/// A small file system of its own (tmpfs) for a test that needs a full disk or a read-only folder,
/// which permissions alone cannot stage for root. Needs root and mount; unmounted afterwards.
/// </summary>
internal sealed class MountedFolder : IDisposable
{
    private readonly TempDirectory mountPoint = new();

    public MountedFolder(int kilobytes)
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", mountPoint.Path);
        Path = mountPoint.File("data");
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>Why such a folder cannot be had here, or null when it can.</summary>
    public static string? Unavailable { get; } = Probe();

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", mountPoint.Path);

    /// <summary>Takes all the free space but about <paramref name="leaveKilobytes"/>.</summary>
    public string Fill(int leaveKilobytes)
    {
        string filler = System.IO.Path.Combine(mountPoint.Path, "filler");
        long free = new DriveInfo(mountPoint.Path).AvailableFreeSpace;
        using (var stream = new FileStream(filler, FileMode.Create))
        {
            var block = new byte[4096];
            for (long left = free - leaveKilobytes * 1024L; left > 0; left -= block.Length)
            {
                stream.Write(block);
            }
        }
        return filler;
    }

    public void Dispose()
    {
        TryRun("umount", mountPoint.Path);
        mountPoint.Dispose();
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            return "needs root on Linux to mount a small tmpfs";
        }
        try
        {
            using var probe = new MountedFolder(64);
            return null;
        }
        catch (InvalidOperationException e)
        {
            return e.Message;
        }
    }

    private static void Run(params string[] args)
    {
        var (code, error) = TryRun(args);
        if (code != 0)
        {
            throw new InvalidOperationException($"{string.Join(' ', args)} failed: {error}");
        }
    }

    private static (int Code, string Error) TryRun(params string[] args)
    {
        var start = new ProcessStartInfo(args[0]) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in args.Skip(1))
        {
            start.ArgumentList.Add(arg);
        }
        try
        {
            using var process = Process.Start(start)!;
            string error = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, error);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return (-1, e.Message);
        }
    }
}
