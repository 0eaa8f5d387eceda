/*
 * Tests the analytics sinks: one appends each event to a file as a line of JSON, the other keeps
 * events in memory. The file tests send events, read the file back and parse each line, so they
 * check the stored data and not its exact spelling. A temporary folder for each test keeps the
 * files apart, and the log list shows whether a write failed.
 */
using System.Text.Json;

namespace Quillsum.Engine.Tests.Analytics;

public sealed class JsonLinesAnalyticsSinkTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("quillsum-analytics-").FullName;
    private readonly List<string> log = [];

    public void Dispose() => Directory.Delete(directory, recursive: true);

    /// <summary>
    /// The fixed clock makes the time stamp predictable, and log.Add collects the sink's messages
    /// for the tests to inspect.
    /// </summary>
    private JsonLinesAnalyticsSink Sink(string path) =>
        new(path, () => new DateTime(2026, 12, 17, 9, 30, 5, 250), log.Add);

    [Fact]
    public void Each_event_is_appended_as_one_json_line_with_its_values()
    {
        var path = Path.Combine(directory, JsonLinesAnalyticsSink.DEFAULT_FILENAME);
        var sink = Sink(path);

        sink.Send("g_r", new Dictionary<string, object?> { ["result"] = 5 });
        // These values are the awkward ones: a raw line break would split the record in two, and
        // JSON has no number for NaN, so that one is expected as text. The enum is stored by name.
        sink.Send("mixed", new Dictionary<string, object?>
        {
            ["text"] = "Привет \"мир\"\n",
            ["ratio"] = 0.25,
            ["flag"] = true,
            ["none"] = null,
            ["kind"] = DayOfWeek.Friday,
            ["odd"] = double.NaN,
        });

        var lines = File.ReadAllLines(path);
        // Two lines for two calls show both that the second call appended and that the line break
        // inside the text was escaped.
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("2026-12-17T09:30:05.250", first.RootElement.GetProperty("time").GetString());
        Assert.Equal("g_r", first.RootElement.GetProperty("event").GetString());
        Assert.Equal(5, first.RootElement.GetProperty("values").GetProperty("result").GetInt32());

        using var second = JsonDocument.Parse(lines[1]);
        var values = second.RootElement.GetProperty("values");
        Assert.Equal("Привет \"мир\"\n", values.GetProperty("text").GetString());
        Assert.Equal(0.25, values.GetProperty("ratio").GetDouble());
        Assert.True(values.GetProperty("flag").GetBoolean());
        Assert.Equal(JsonValueKind.Null, values.GetProperty("none").ValueKind);
        Assert.Equal("Friday", values.GetProperty("kind").GetString());
        Assert.Equal("NaN", values.GetProperty("odd").GetString());
        Assert.Empty(log);
    }

    [Fact]
    public void A_sink_in_the_data_directory_stamps_each_line_with_the_platform_version()
    {
        var platform = new FakePlatformServices(directory) { Version = "2.3.4" };
        var sink = JsonLinesAnalyticsSink.InDataDirectory(platform);

        // The event carries a value with the same name as the stamp, to show that the two live at
        // different levels and neither overwrites the other.
        sink.Send("g_r", new Dictionary<string, object?> { ["version"] = "a value, not the stamp" });

        using var line = JsonDocument.Parse(Assert.Single(File.ReadAllLines(sink.FilePath)));
        Assert.Equal("2.3.4", line.RootElement.GetProperty("version").GetString());
        Assert.Equal("a value, not the stamp", line.RootElement.GetProperty("values").GetProperty("version").GetString());
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_and_not_thrown()
    {
        // The folder "missing" is never created, so opening the file fails. Creating it in the
        // sink would leave the log empty and break this test.
        var sink = Sink(Path.Combine(directory, "missing", "analytics.jsonl"));

        sink.Send("g_r", new Dictionary<string, object?> { ["result"] = 1 });

        Assert.Contains(log, l => l.Contains("g_r"));
    }

    [Fact]
    public void The_recording_sink_keeps_the_values_as_they_were_sent()
    {
        var sink = new RecordingAnalyticsSink();
        var values = new Dictionary<string, object?> { ["result"] = 3 };

        sink.Send("g_r", values);
        // Changing the dictionary after sending shows that the sink took a copy; a kept reference
        // would now read 4.
        values["result"] = 4;

        var sent = Assert.Single(sink.Events);
        Assert.Equal("g_r", sent.Name);
        Assert.Equal(3, sent.Values["result"]);
    }
}
