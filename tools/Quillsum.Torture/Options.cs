/*
 * Reads "--name value" pairs into a dictionary, from which TortureProgram takes numbers and texts
 * by name, each with its own fallback.
 */
using System.Globalization;

namespace Quillsum.Torture;

/// <summary>"--name value" pairs of the command line.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    public static Options Parse(IEnumerable<string> args)
    {
        var options = new Options();
        string? name = null;
        foreach (var arg in args)
        {
            if (arg.StartsWith("--", StringComparison.Ordinal))
            {
                // A name still waiting for its value is replaced here, so "--seed --count 5"
                // stores only count = 5.
                name = arg[2..];
            }
            else if (name is not null)
            {
                options.values[name] = arg;
                name = null;
            }
        }
        return options;
    }

    /// <summary>
    /// The fallback covers a missing name only; text that is not a whole number throws.
    /// </summary>
    public int Int(string name, int fallback) =>
        values.TryGetValue(name, out var text) ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;

    public string? Text(string name) => values.GetValueOrDefault(name);
}
