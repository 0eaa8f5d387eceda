/*
 * Builds a scene of sliced grid cells, option buttons and text labels once, then measures it on a
 * host that both benchmarks share. One benchmark runs the engine's frame only; the other also
 * builds the draw list and compares it with the list kept from its own previous call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillsum.Engine;

namespace Quillsum.Benchmarks.Engine;

/// <summary>The cost of one headless frame and of building its draw list for a screen the size of the play scene.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private readonly HeadlessHost host = new();
    private DrawList? previous;

    [GlobalSetup]
    public void Setup()
    {
        host.Engine.Screen.Resize(540, 960);
        var root = new GameObject("Play");
        root.AddComponent<Canvas>();
        var grid = new GameObject("Grid", root);
        grid.Rect.Fill(40, 200, 40, 600);
        var texture = new Texture(64, 64);
        var sprite = new Sprite(texture, "cell", new Border(8, 8, 8, 8));
        for (var i = 0; i < 120; i++)
        {
            var cell = new GameObject($"Cell{i}", grid);
            // The row needs integer division: cell 57 is in column 7 and row 5, so it is placed at
            // 0.7 across and 5/12 down.
            cell.Rect.Place(new Vector2(i % 10 / 10f, i / 10 / 12f), new Vector2(90, 90));
            var image = cell.AddComponent<Image>();
            image.Sprite = sprite;
            image.Type = ImageType.Sliced;
        }

        for (var i = 0; i < 4; i++)
        {
            var option = new GameObject($"Option{i}", root);
            option.Rect.Place(new Vector2(0.25f * i, 1f), new Vector2(240, 160));
            option.AddComponent<Image>().Sprite = sprite;
            option.AddComponent<Button>();
            var label = new GameObject("Text", option);
            label.Rect.Fill();
            label.AddComponent<Text>().Content = (i + 7).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        for (var i = 0; i < 56; i++)
        {
            new GameObject($"Label{i}", root).AddComponent<Text>().Content = "Привет, 12 + 7 = ?";
        }

        host.Engine.AddRoot(root);
        // Running frames here keeps the scene's first-frame work out of the measurements.
        host.RunFrames(2);
    }

    [Benchmark]
    public void Frame() => host.Engine.Frame(HeadlessHost.FrameTime);

    [Benchmark]
    public bool FrameAndDrawList()
    {
        host.Engine.Frame(HeadlessHost.FrameTime);
        var list = host.Engine.BuildDrawList();
        var same = list.SameAs(previous);
        // Keeping the new list makes the next call compare neighbouring frames; only the very
        // first comparison is against null.
        previous = list;
        return same;
    }
}
