using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Quillsum.Desktop.Diagnostics;

/// <summary>
/// One line per frame for bench/drawing.sh, written only when QUILLSUM_FRAME_STATS names a file: the
/// wall clock (Unix ms), the frame's own work (ms, waiting excluded), whether it was drawn, the window
/// pixels it damaged and painted (a pixel painted by three stacked quads counts three times), and whether
/// it built a draw list (a frame in which nothing changed builds none).
/// </summary>
public sealed class FrameStats : IDisposable
{
    public const string ENVIRONMENT_VARIABLE = "QUILLSUM_FRAME_STATS";

    private const long FLUSH_MS = 250;

    private readonly StreamWriter _writer;
    private readonly StringBuilder _line = new();
    private long _began;
    private long _unixMs;
    private int _lines;
    private long _flushedAt;

    private FrameStats(StreamWriter writer) => _writer = writer;

    /// <summary>Null unless the environment asks for the figures.</summary>
    public static FrameStats? FromEnvironment(Action<string> log)
    {
        if (Environment.GetEnvironmentVariable(ENVIRONMENT_VARIABLE) is not { Length: > 0 } path)
        {
            return null;
        }

        try
        {
            return new FrameStats(new StreamWriter(path, append: false) { AutoFlush = false });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Frame figures cannot be written to {path}: {e.Message}");
            return null;
        }
    }

    public void BeginFrame()
    {
        _began = Stopwatch.GetTimestamp();
        _unixMs = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
    }

    /// <summary>Call when the frame's work is done, before the loop waits for the next one.</summary>
    public void EndFrame(bool drawn, double damagedPixels, double paintedPixels, bool built)
    {
        var ms = Stopwatch.GetElapsedTime(_began).TotalMilliseconds;
        _line.Clear();
        _line.Append(CultureInfo.InvariantCulture, $"{_unixMs} {ms:F2} {(drawn ? 1 : 0)} {damagedPixels:F0} {paintedPixels:F0} {(built ? 1 : 0)}");
        _writer.WriteLine(_line);
        // A bench reads the file while the game runs; a window that sleeps for seconds writes each frame at once.
        if (drawn || ++_lines % 30 == 0 || _unixMs - _flushedAt >= FLUSH_MS)
        {
            _writer.Flush();
            _flushedAt = _unixMs;
        }
    }

    public void Dispose() => _writer.Dispose();
}
