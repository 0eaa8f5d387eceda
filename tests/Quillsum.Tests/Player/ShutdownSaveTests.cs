/*
 * Checks what PlayerData writes when the engine shuts down without an explicit save before it. The
 * first test leaves an unsaved answer and a scene that sets its ticket while being disabled, then
 * reads the file. The second makes sure that a surplus PlayerData component writes nothing when it
 * goes.
 */
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Session;

namespace Quillsum.Tests.Player;

/// <summary>Closing the window must keep every answer and the unfinished puzzle.</summary>
public sealed class ShutdownSaveTests : IDisposable
{
    private readonly PlayerDataFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Stands for the play scene: it hands its resume ticket over in its own disable.</summary>
    private sealed class TicketOnDisable : Component
    {
        /// <summary>
        /// Runs during shutdown, so the ticket reaches the file only if the service saves after the
        /// scene has been disabled.
        /// </summary>
        protected override void OnDisabled()
        {
            PlayerData.Data!.Ticket = new SaveTicketModel
            {
                IsValid = true,
                Since = PlayerData.Now,
                PuzzleIndex = 4,
                Lives = 2,
                PuzzleView = [1, 2, 3],
            };
        }
    }

    [Fact]
    public void Answers_since_the_last_save_and_a_ticket_written_by_the_scene_reach_the_file()
    {
        var data = game.Start();
        data.CurrentLevel = 4;
        var scene = new GameObject("PlayLocal");
        scene.AddComponent<TicketOnDisable>();
        game.Host.Engine.AddRoot(scene);
        // A frame runs first so that the scene is in play when Shutdown comes to disable it.
        game.Host.RunFrames(1);
        GameEventManager.Event_ExampleSolving(AnswerResultType.Correct, 2);

        game.Host.Engine.Shutdown();

        var saved = PlayerDataFile.LoadData(game.SavePath);
        Assert.NotNull(saved);
        Assert.Equal((1, 1), (saved.Stats![^1].TotalCount, saved.Stats[^1].CorrectCount));
        Assert.True(saved.Ticket!.IsValid);
        Assert.Equal((4, 2), (saved.Ticket.PuzzleIndex, saved.Ticket.Lives));
    }

    [Fact]
    public void A_duplicate_service_going_away_writes_nothing()
    {
        game.Start();
        var duplicate = new GameObject("Preload");
        duplicate.AddComponent<PlayerData>();
        game.Host.Engine.AddRoot(duplicate);
        game.Host.RunFrames(1);

        // Starting without a save file does not create one, so a file found here could only come
        // from the duplicate.
        Assert.False(File.Exists(game.SavePath));
    }
}
