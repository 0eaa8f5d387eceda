namespace Quillsum.Desktop.Tests.Harness;

/// <summary>A window test for a machine without a sound device; skipped with the reason on one that has one.</summary>
public sealed class SilentWindowFactAttribute : FactAttribute
{
    public SilentWindowFactAttribute()
    {
        if (XDisplay.Unavailable() is { } reason)
        {
            Skip = reason;
        }
        else if (!OperatingSystem.IsLinux() || Directory.Exists("/dev/snd"))
        {
            Skip = "this machine has a sound device, so a machine without one cannot be staged";
        }
    }
}
