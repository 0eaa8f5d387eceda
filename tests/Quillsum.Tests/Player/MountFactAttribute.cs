namespace Quillsum.Tests.Player;

/// <summary>A test on a mounted file system of its own; skipped with the reason where none can be mounted.</summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute()
    {
        if (MountedFolder.Unavailable is { } reason)
        {
            Skip = reason;
        }
    }
}
