using BenchmarkDotNet.Attributes;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Scenes;
using Quillsum.Scenes.Play;
using Quillsum.Session;

namespace Quillsum.Benchmarks.Scenes;

/// <summary>
/// The play scene in the headless host on the last puzzle (120 correct answers): one frame while it waits for an
/// answer, and a whole puzzle answered through the controller, each popup closed as soon as it can be, frames
/// run until the answer's sparkles end (about 3 400 frames: the mean frame is the puzzle's time over that).
/// </summary>
[MemoryDiagnoser]
public class PlayPuzzleBenchmarks
{
    private HeadlessHost host = null!;
    private PlaySinglePlayer control = null!;

    public int Frames { get; private set; }

    [GlobalSetup(Target = nameof(WaitingFrame))]
    public void SetupWaiting() => StartScene();

    [IterationSetup(Target = nameof(WholePuzzle))]
    public void SetupPuzzle() => StartScene();

    [Benchmark]
    public void WaitingFrame() => host.Engine.Frame(HeadlessHost.FrameTime);

    [Benchmark]
    public int WholePuzzle()
    {
        var frames = 0;
        var example = control.Parts.Board.Example;
        while (!control.PuzzleIsSolved || control.MenuMode == SinglePlayerMenuModeType.Achievement)
        {
            if (control.MenuMode == SinglePlayerMenuModeType.Playing && !control.ProcessingUserAnswer && example.CurrentExample is { } shown)
            {
                control.UI_OptionPressed(shown.CorrectAnswerIndex);
            }
            else if (control.MenuMode == SinglePlayerMenuModeType.Achievement)
            {
                control.UI_CloseAchievement();
            }

            host.Engine.Frame(HeadlessHost.FrameTime);
            frames++;
        }

        Frames = frames;
        return frames;
    }

    private void StartScene()
    {
        PlayerData.Forget();
        MenuData.Forget();
        GameEventManager.ClearAll();
        AchievementData.ResetProgress();
        var platform = new FakePlatformServices();
        var model = PlayerModel.CreateFresh(platform.Now.Date.AddDays(-30));
        for (var i = 0; i < model.Images!.Length; i++)
        {
            model.Images[i].Locked = false;
            model.Images[i].Completed = i < model.Images.Length - 1;
        }

        PlayerDataFile.SaveData(Path.Combine(platform.DataDirectory, PlayerData.DATA_FILENAME), model);
        host = new HeadlessHost(platform);
        host.Engine.Screen.Resize(540, 960);
        // The pictures and icons are drawn once per run and kept; that drawing is not the puzzle's work.
        GameSetup.WarmArt(GameSetup.Register(host.Engine)).Wait();
        host.Engine.Resources.LoadSprite(Quillsum.Art.ArtCatalog.PuzzlePath(17, opened: true, preview: false));
        PlayStart.Prepare(host.Engine, 18);
        host.Engine.Scenes.LoadSceneNow(PlayLocalScene.NAME);
        host.RunFrames(5);
        control = host.Engine.Find("PlayLocal/MenuCanvas/MenuLayer")!.GetComponent<PlaySinglePlayer>()!;
    }
}
