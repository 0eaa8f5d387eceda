using Quillsum.Tests.Player;

namespace Quillsum.Desktop.Tests.Harness;

/// <summary>A window test on a small file system of its own; skipped with the reason where either cannot be had.</summary>
public sealed class MountWindowFactAttribute : FactAttribute
{
    public MountWindowFactAttribute()
    {
        if ((XDisplay.Unavailable() ?? MountedFolder.Unavailable) is { } reason)
        {
            Skip = reason;
        }
    }
}
