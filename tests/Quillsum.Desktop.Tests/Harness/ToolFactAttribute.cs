namespace Quillsum.Desktop.Tests.Harness;

/// <summary>A test that runs command-line tools; skipped with the reason where one of them is not installed.</summary>
public sealed class ToolFactAttribute : FactAttribute
{
    public ToolFactAttribute(params string[] tools)
    {
        var missing = tools.Where(t => Tools.Find(t) is null).ToList();
        if (!OperatingSystem.IsLinux())
        {
            Skip = "this test runs on Linux";
        }
        else if (missing.Count > 0)
        {
            Skip = $"this test needs {string.Join(", ", missing)} (.ci/run installs it)";
        }
    }
}
