using System.Globalization;
using System.Text.Json;

namespace Quillsum.Engine;

/// <summary>
/// Appends one JSON object a line to a local file: {"time":…,"event":…,"version":…,"values":{…}}, the
/// version being the game's that wrote the line (left out when the sink was given none).
/// Nothing leaves the machine; a file that cannot be written is reported to the log and the game goes on.
/// </summary>
public sealed class JsonLinesAnalyticsSink : IAnalyticsSink
{
    public const string DEFAULT_FILENAME = "analytics.jsonl";

    private readonly Func<DateTime> clock;
    private readonly Action<string> log;
    private readonly string? version;

    public JsonLinesAnalyticsSink(string filePath, Func<DateTime> clock, Action<string> log, string? version = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        FilePath = filePath;
        this.clock = clock;
        this.log = log;
        this.version = version;
    }

    public string FilePath { get; }

    /// <summary>A sink writing to <paramref name="fileName"/> in the platform's data directory, stamped with its clock and version.</summary>
    public static JsonLinesAnalyticsSink InDataDirectory(IPlatformServices platform, string fileName = DEFAULT_FILENAME) =>
        new(Path.Combine(platform.DataDirectory, fileName), () => platform.Now, platform.Log, platform.Version);

    public void Send(string eventName, IReadOnlyDictionary<string, object?> values)
    {
        try
        {
            using var file = PrivateFile.Append(FilePath);
            using (var writer = new Utf8JsonWriter(file))
            {
                writer.WriteStartObject();
                writer.WriteString("time", clock().ToString("yyyy-MM-ddTHH:mm:ss.fff", CultureInfo.InvariantCulture));
                writer.WriteString("event", eventName);
                if (version is not null)
                {
                    writer.WriteString("version", version);
                }

                writer.WriteStartObject("values");
                foreach (var (key, value) in values)
                {
                    writer.WritePropertyName(key);
                    WriteValue(writer, value);
                }

                writer.WriteEndObject();
                writer.WriteEndObject();
            }

            file.WriteByte((byte)'\n');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Analytics event '{eventName}' not written to {FilePath}: {e.Message}");
        }
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool b:
                writer.WriteBooleanValue(b);
                break;
            case string s:
                writer.WriteStringValue(s);
                break;
            case Enum e:
                writer.WriteStringValue(e.ToString());
                break;
            case int or long or short or byte or sbyte or ushort or uint:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case ulong u:
                writer.WriteNumberValue(u);
                break;
            case decimal m:
                writer.WriteNumberValue(m);
                break;
            case float or double:
                var d = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                if (double.IsFinite(d))
                {
                    writer.WriteNumberValue(d);
                }
                else
                {
                    // JSON has no infinities; keep the reading rather than break the line.
                    writer.WriteStringValue(d.ToString(CultureInfo.InvariantCulture));
                }

                break;
            case DateTime t:
                writer.WriteStringValue(t.ToString("yyyy-MM-ddTHH:mm:ss.fff", CultureInfo.InvariantCulture));
                break;
            case IFormattable f:
                writer.WriteStringValue(f.ToString(null, CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteStringValue(value.ToString());
                break;
        }
    }
}
