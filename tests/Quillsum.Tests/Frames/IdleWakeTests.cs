using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Practice;
using Quillsum.Scenes;
using Quillsum.Session;
using Quillsum.Tests.Menu;
using Quillsum.Tests.Practice;
using Quillsum.Tests.Scenes.Play;

namespace Quillsum.Tests.Frames;

/// <summary>
/// What a window with nothing moving is told to wait for, screen by screen: nothing on a still screen, and
/// the moment a screen acts on its own where it will; a frame that comes then does what is due.
/// </summary>
public sealed class IdleWakeTests : IDisposable
{
    private const string PANEL = "Parents/Canvas/Gate/Panel/";

    private readonly List<IDisposable> owned = [];

    public void Dispose()
    {
        foreach (var item in owned)
        {
            item.Dispose();
        }

        GameEventManager.ClearAll();
    }

    [Theory]
    [InlineData("the main menu", null)]
    [InlineData("a puzzle waiting", null)]
    [InlineData("practice between two examples", (double)PracticeControl.SOLVED_PAUSE)]
    [InlineData("the parents' keypad resting", ParentGateModel.REST_SECONDS)]
    public void A_still_screen_asks_for_no_wake_and_a_screen_that_acts_on_its_own_for_its_moment(string screen, double? seconds)
    {
        var host = screen switch
        {
            "the main menu" => Still(Own(MenuFixture.OnMain()).Host),
            "a puzzle waiting" => Still(Puzzle()),
            "practice between two examples" => PracticeSolved(),
            _ => Still(RestingKeypad().Host),
        };

        var engine = host.Engine;

        Assert.False(engine.WaitsOnCondition);
        if (seconds is { } expected)
        {
            // Bounded by the moment, and not long past it.
            Assert.InRange(engine.SecondsToNextTimer()!.Value, 0, expected);
        }
        else
        {
            Assert.Null(engine.SecondsToNextTimer());
        }
    }

    [Fact]
    public void The_parents_keypad_shows_again_in_the_frame_its_rest_ends()
    {
        var (host, parents) = RestingKeypad();
        host.RunFrames(60);
        Assert.True(parents.Gate.IsResting);
        Assert.Equal(ParentsLook.PHRASE_GATE_REST, parents.GatePage!.WrongText.PhraseName);
        var sleep = host.Engine.SecondsToNextTimer()!.Value;
        Assert.InRange(sleep, ParentGateModel.REST_SECONDS - 2, ParentGateModel.REST_SECONDS);

        // The one frame of a window that slept as long as it was told.
        host.Engine.Frame((float)sleep, (float)sleep);

        Assert.False(parents.Gate.IsResting);
        Assert.Equal(ParentsLook.PHRASE_GATE_WRONG, parents.GatePage.WrongText.PhraseName);
        Assert.Null(host.Engine.SecondsToNextTimer());
    }

    /// <summary>A second on, long after anything moved.</summary>
    private static HeadlessHost Still(HeadlessHost host)
    {
        host.RunFrames(60);
        return host;
    }

    private T Own<T>(T item)
        where T : IDisposable
    {
        owned.Add(item);
        return item;
    }

    private HeadlessHost Puzzle()
    {
        var play = Own(new PlayFixture());
        play.Start();
        play.Settle();
        return play.Host;
    }

    private HeadlessHost PracticeSolved()
    {
        var practice = Own(new PracticeFixture(logged: 40));
        practice.Open();
        practice.Press(practice.RightIndex);
        Assert.True(practice.Control.Solving);
        // Within the pause: its end is what is due.
        practice.Host.RunFrames(5);
        return practice.Host;
    }

    private (HeadlessHost Host, ParentsControl Parents) RestingKeypad()
    {
        GameEventManager.ClearAll();
        var host = new HeadlessHost(new FakePlatformServices { Now = new DateTime(2026, 3, 14, 18, 0, 0, DateTimeKind.Local) });
        host.Engine.Screen.Resize(540, 960);
        GameSetup.Register(host.Engine);
        host.Engine.Scenes.LoadSceneNow(ParentsScene.NAME);
        host.RunFrames(2);
        var parents = host.Engine.Find("Parents/Canvas")!.GetComponent<ParentsControl>()!;
        for (var i = 0; i < ParentGateModel.WRONG_LIMIT; i++)
        {
            foreach (var c in (parents.Gate.Answer + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))
            {
                host.Click(PANEL + "Key" + c);
            }

            host.Click(PANEL + "Ok");
        }

        return (host, parents);
    }
}
