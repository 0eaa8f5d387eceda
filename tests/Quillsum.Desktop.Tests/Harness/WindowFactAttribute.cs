namespace Quillsum.Desktop.Tests.Harness;

/// <summary>A test that needs a real window; skipped with the reason when no X display can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (XDisplay.Unavailable() is { } reason)
        {
            Skip = reason;
        }
    }
}
