namespace Quillsum.Desktop.Tests.Harness;

/// <summary>A table of cases that need a real window; skipped with the reason when no X display can be had.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (XDisplay.Unavailable() is { } reason)
        {
            Skip = reason;
        }
    }
}
