using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Scenes.Play;
using Quillsum.Session;
using Quillsum.Tests.Menu;
using Quillsum.UI;

namespace Quillsum.Tests.Session;

/// <summary>
/// The components that listen to several bus events, in the running game: taking one down (disabling it, or
/// destroying it for those that listen for their whole life) takes off every handler it added.
/// </summary>
public sealed class BusHandlersTakenOffTests
{
    public static TheoryData<string, bool> Listeners() => new()
    {
        { nameof(TimerControl), false },
        { nameof(PlaySinglePlayer), false },
        { nameof(ExampleControl), false },
        { nameof(PuzzleControl), false },
        { nameof(DifficultyControl), false },
        { nameof(CanvasHelper), false },
        { nameof(AchievementManager), false },
        { nameof(PlayerData), false },
        { nameof(AnswerLogData), false },
        { nameof(AudioListenerHelper), false },
        { nameof(ButtonStateHelper), true },
        { nameof(ButtonClickHandler), true },
    };

    [Theory]
    [MemberData(nameof(Listeners))]
    public void Taking_a_listener_down_leaves_none_of_its_handlers_on_the_bus(string type, bool wholeLife)
    {
        using var game = new GameStart("English", MenuFixture.Player(), realPlay: true);
        game.Start();
        Assert.Null(PlayStart.Prepare(game.Engine, 1));
        game.Engine.Scenes.LoadSceneNow(PlayLocalScene.NAME);
        game.Host.RunFrames(2);
        var component = game.Engine.Roots.SelectMany(root => root.GetComponentsInChildren<Component>())
            .First(c => c.GetType().Name == type && c.IsActiveAndEnabled);
        Assert.True(Handlers(component) > 1, $"{type} listens to fewer bus events than it should");

        if (wholeLife)
        {
            // Still listening while hidden: a hidden option must hear that it is usable again.
            component.GameObject.SetActive(false);
            Assert.True(Handlers(component) > 1);
            component.GameObject.Destroy();
            game.Host.RunFrames(1);
        }
        else
        {
            component.Enabled = false;
        }

        Assert.Equal(0, Handlers(component));
    }

    private static int Handlers(Component component) => GameEventList.AllHandlers().Count(handler => handler.Target == component);
}
