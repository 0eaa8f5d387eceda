using Quillsum.Engine;
using Quillsum.Tests.Scenes.Contrast;

namespace Quillsum.Desktop.Tests.Rendering;

/// <summary>
/// With read aloud on, the speaker sits where it covers nothing of the screen: no letters (as the window lays
/// them out, with the faces it uses), no button or picture, and no card or panel's edge. At the default window
/// and the smallest one, with normal and with large text.
/// </summary>
[Collection(Harness.ScreenTourCollection.NAME)]
public sealed class SpeakerPlacementTests
{
    private static readonly (int Width, int Height, bool Large)[] Looks = [(540, 960, false), (540, 960, true), (360, 640, false), (360, 640, true)];

    public static TheoryData<string, string> Screens()
    {
        var data = new TheoryData<string, string>();
        foreach (var screen in ScreenTour.MenuScreens)
        {
            data.Add("Menu", screen);
        }

        foreach (var screen in ScreenTour.PlayScreens)
        {
            data.Add("Play", screen);
        }

        foreach (var screen in ScreenTour.ParentsScreens)
        {
            data.Add("Parents", screen);
        }

        foreach (var screen in ScreenTour.PracticeScreens)
        {
            data.Add("Practice", screen);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_speaker_covers_no_letters_button_or_card(string scene, string screen)
    {
        var covered = new List<string>();
        Action<EngineHost> look = host =>
        {
            host.Audio.Voice.Enabled = true;
            foreach (var (width, height, large) in Looks)
            {
                host.Screen.Resize(width, height);
                host.Comfort.LargeText = large;
                for (var i = 0; i <= Voice.ReadAloudControl.PLACE_FRAMES; i++)
                {
                    host.Frame(1f / 60f);
                }

                covered.AddRange(Covered(host.BuildDrawList(), host.Screen).Select(c => $"{width}x{height}{(large ? " large" : "")}: {c}"));
            }
        };
        switch (scene)
        {
            case "Menu":
                ScreenTour.Menu(screen, "Russian", look);
                break;
            case "Play":
                ScreenTour.Play(screen, "Russian", look);
                break;
            case "Practice":
                ScreenTour.Practice(screen, "Russian", look);
                break;
            default:
                ScreenTour.Parents(screen, "Russian", look);
                break;
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    // What is drawn under the speaker: letters, and everything else but what fills the whole window behind the rest.
    private static List<string> Covered(DrawList list, Engine.Screen screen)
    {
        var commands = list.ToList();
        var speaker = commands.OfType<SpriteDraw>().Last(s => s.Sprite.Name.EndsWith("read-aloud", StringComparison.Ordinal)).Dest;
        var whole = new RectF(0, 0, screen.Width, screen.Height);
        var covered = new List<string>();
        foreach (var command in commands.TakeWhile(c => c is not SpriteDraw s || s.Dest != speaker))
        {
            foreach (var (what, at, ground, opaque) in Drawn(command))
            {
                if (!Overlap(at, speaker))
                {
                    continue;
                }

                // A card or panel the speaker lies wholly inside, clear of its rim, is what it stands on, and an opaque
                // one hides what was drawn under it; on its rim the speaker covers it. The dimming behind a popup is no cover.
                var rim = Voice.ReadAloudControl.CARD_INSET * screen.CanvasScale;
                if (ground && Covers(new RectF(at.X + rim, at.Y + rim, at.Width - (2 * rim), at.Height - (2 * rim)), speaker))
                {
                    if (opaque)
                    {
                        covered.Clear();
                    }

                    continue;
                }

                if (!Covers(at, whole))
                {
                    covered.Add($"{what} at {at.X:0},{at.Y:0} {at.Width:0}x{at.Height:0} under the speaker at {speaker.X:0},{speaker.Y:0}");
                }
            }
        }

        return covered;
    }

    private static IEnumerable<(string What, RectF At, bool Ground, bool Opaque)> Drawn(DrawCommand command)
    {
        switch (command)
        {
            case TextDraw text when text.Text.Length > 0 && text.Color.A > 0:
                foreach (var face in LargeTextFitTests.Faces.Value)
                {
                    yield return ($"{face.Name}: \"{text.Text.ReplaceLineEndings(" ")}\"", LargeTextFitTests.Ink(text, LargeTextFitTests.DrawnSize(text, face), face), false, false);
                }

                break;
            case SpriteDraw sprite when sprite.Tint.A > 0:
                yield return (sprite.Sprite.Name, sprite.Dest, sprite.Sliced || sprite.Sprite.Name.StartsWith("Backgrounds/", StringComparison.Ordinal), sprite.Tint.A >= 0.99f);
                break;
            case FillDraw fill when fill.Color.A > 0:
                yield return ("a filled box", fill.Dest, true, fill.Color.A >= 0.99f);
                break;
        }
    }

    private static bool Covers(RectF outer, RectF inner) => outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Bottom >= inner.Bottom;

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
