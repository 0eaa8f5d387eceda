using System.Reflection;

namespace Quillsum.Engine;

/// <summary>
/// The version the build was stamped with. It is set once for every assembly of the build, so the
/// engine's own stamp serves; the entry assembly would be a test runner's under tests.
/// </summary>
public static class ApplicationVersion
{
    public static string Current { get; } = Of(typeof(ApplicationVersion).Assembly);

    /// <summary>The informational version without a source revision suffix ("1.2.0", not "1.2.0+ab12cd").</summary>
    public static string Of(Assembly assembly)
    {
        var stamped = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(stamped))
        {
            return stamped.Split('+')[0];
        }

        return assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    }
}
