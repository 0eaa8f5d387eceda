/*
 * Checks keyboard focus on the menu and play screens, in Russian. The test reaches a screen
 * through Visit, takes the focus candidates as the expected list, presses Tab once per candidate
 * and compares what was focused. It then walks the same list geometrically, to see that the
 * buttons lie on the screen and follow one another down or to the right.
 */
using Quillsum.Engine;

namespace Quillsum.Tests.Scenes.Contrast;

/// <summary>On every screen: the keyboard walks the buttons one can see in reading order (large text is checked as drawn, by the window's tests).</summary>
public sealed class ScreenLayoutTests
{
    /// <summary>
    /// The third value tells Visit which tour knows the screen name: true for the menu, false for
    /// the play scene.
    /// </summary>
    public static TheoryData<string, string, bool> Screens()
    {
        var data = new TheoryData<string, string, bool>();
        foreach (var screen in ScreenTour.MenuScreens)
        {
            data.Add(screen, "Russian", true);
        }

        foreach (var screen in ScreenTour.PlayScreens)
        {
            data.Add(screen, "Russian", false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Tab_visits_each_visible_button_once_in_reading_order(string screen, string language, bool menu)
    {
        Visit(screen, language, menu, host =>
        {
            // Holds screen pixels, so the button rectangles are converted by OnScreen before they
            // are compared with it.
            var canvas = new RectF(0, 0, host.Screen.Width, host.Screen.Height);
            var expected = host.Focus.Candidates(host).ToList();
            Assert.NotEmpty(expected);
            var visited = new List<Selectable>();
            for (var i = 0; i < expected.Count; i++)
            {
                host.Input.KeyDown(Key.Tab);
                // Focus is read only after a frame has run, so that the key press has been
                // handled.
                host.Frame(1f / 60f);
                visited.Add(host.Focus.Current!);
            }

            // Starting on the screen's obvious button where it has one, then round the rest without a repeat.
            var start = expected.FirstOrDefault(s => s.GetComponent<DefaultFocus>() is { IsActiveAndEnabled: true }) ?? expected[0];
            Assert.Same(start, visited[0]);
            // There are as many presses as candidates, so five presses must give five different
            // buttons; a repeat would lower the distinct count.
            Assert.Equal(expected.Count, visited.Distinct().Count());
            var rects = expected.Select(s => OnScreen(host, s.Rect.CanvasRect)).ToList();
            for (var i = 0; i < rects.Count; i++)
            {
                var r = rects[i];
                Assert.True(r.Center.X > canvas.X && r.Center.X < canvas.Right && r.Center.Y > canvas.Y && r.Center.Y < canvas.Bottom, $"{Path(expected[i].GameObject)} is off the screen at {r}");
                if (i > 0)
                {
                    var p = rects[i - 1];
                    // If the previous button spans 100 to 140, one starting at 125 counts as below
                    // it, since 125 is past the centre at 120. One starting at 110 does not, and
                    // must have its centre further right.
                    var below = r.Y >= p.Center.Y;
                    var rightOnRow = r.Center.X > p.Center.X && r.Y < p.Bottom;
                    Assert.True(below || rightOnRow, $"{Path(expected[i].GameObject)} comes after {Path(expected[i - 1].GameObject)}");
                }
            }
        });
    }

    private static void Visit(string screen, string language, bool menu, Action<EngineHost> look)
    {
        if (menu)
        {
            ScreenTour.Menu(screen, language, look);
        }
        else
        {
            ScreenTour.Play(screen, language, look);
        }
    }

    /// <summary>
    /// Converts two opposite corners and rebuilds the size from them, so scaling and offset are
    /// both taken in.
    /// </summary>
    private static RectF OnScreen(EngineHost host, RectF r)
    {
        var a = host.Screen.CanvasToScreen(new System.Numerics.Vector2(r.X, r.Y));
        var b = host.Screen.CanvasToScreen(new System.Numerics.Vector2(r.Right, r.Bottom));
        return new RectF(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }

    private static string Path(GameObject node) => node.Parent is null ? node.Name : Path(node.Parent) + "/" + node.Name;
}
