using System.Globalization;

namespace Quillsum.Tests.Player;

/// <summary>A test's random seed: its own fixed one, or the one in an environment variable to replay a run.</summary>
internal static class Seeds
{
    public static int From(string variable, int fixedSeed) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed) ? seed : fixedSeed;
}
