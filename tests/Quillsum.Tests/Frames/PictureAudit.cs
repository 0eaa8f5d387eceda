using Quillsum.Engine;

namespace Quillsum.Tests.Frames;

/// <summary>
/// Watches every frame of a host as the window runs it: a frame that builds no list (nothing marked changed) must
/// leave the picture as it was, or the window would freeze on the old one. Each frame it also builds the list
/// anyway and compares it with the last one; what differs is noted as a missed change.
/// </summary>
internal sealed class PictureAudit : IDisposable
{
    private readonly EngineHost engine;
    private DrawList? shown;
    private int frame;

    public PictureAudit(EngineHost engine)
    {
        this.engine = engine;
        engine.FrameEnded += Check;
    }

    public List<string> Missed { get; } = [];

    /// <summary>Frames that built a list, and frames that built none.</summary>
    public (int Drawn, int Still) Frames { get; private set; }

    public void Dispose() => engine.FrameEnded -= Check;

    private void Check()
    {
        frame++;
        var taken = engine.TakeChangedDrawList();
        var now = engine.BuildDrawList();
        if (taken is not null)
        {
            Frames = (Frames.Drawn + 1, Frames.Still);
        }
        else
        {
            Frames = (Frames.Drawn, Frames.Still + 1);
            if (shown is not null && !now.SameAs(shown))
            {
                Missed.Add($"frame {frame} in {engine.Scenes.ActiveSceneName}: {FirstDifference(shown, now)}");
            }
        }

        shown = now;
    }

    private static string FirstDifference(DrawList before, DrawList after)
    {
        for (var i = 0; i < Math.Min(before.Count, after.Count); i++)
        {
            if (!Equals(before[i], after[i]) || DrawList.StateOf(before[i]) != DrawList.StateOf(after[i]))
            {
                return $"command {i} was {before[i]}, is {after[i]}";
            }
        }

        return $"{before.Count} commands became {after.Count}";
    }
}
