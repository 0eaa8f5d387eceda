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
/// A whole puzzle in the headless host at 60 frames a second of game time: the play scene started on a
/// new player, every answer right, every popup closed, until the picture is full. What it costs in
/// processor time and memory, rendering aside.
/// </summary>
[MemoryDiagnoser]
public class WholePuzzleBenchmarks
{
    private const int MAX_FRAMES_PER_STEP = 600;

    /// <summary>The frames the last run took, as a check that it played the puzzle through.</summary>
    public static int LastFrames { get; private set; }

    [GlobalCleanup]
    public void Check()
    {
        if (LastFrames <= 0)
        {
            throw new InvalidOperationException($"The puzzle was not solved within {-LastFrames} frames.");
        }
    }

    [Benchmark]
    public int FirstPuzzle()
    {
        PlayerData.Forget();
        MenuData.Forget();
        GameEventManager.ClearAll();
        AchievementData.ResetProgress();
        var platform = new FakePlatformServices();
        var host = new HeadlessHost(platform);
        host.Engine.Screen.Resize(540, 960);
        PlayerDataFile.SaveData(Path.Combine(platform.DataDirectory, PlayerData.DATA_FILENAME), PlayerModel.CreateFresh(platform.Now.Date));
        GameSetup.Register(host.Engine);
        PlayStart.Prepare(host.Engine, 0);
        host.Engine.Scenes.LoadSceneNow(PlayLocalScene.NAME);
        int frames = 2;
        host.RunFrames(2);
        var layer = host.Engine.Find("PlayLocal/MenuCanvas/MenuLayer")!;
        var control = layer.GetComponent<PlaySinglePlayer>()!;
        var animator = layer.GetComponent<Animator>()!;
        var buttons = host.Engine.Find("PlayLocal/Canvas/Answers")!.GetComponent<PlayKeyboard>()!.Buttons!;
        for (int guard = 0; guard < 400 && !control.PuzzleIsSolved; guard++)
        {
            if (control.MenuMode == SinglePlayerMenuModeType.Achievement)
            {
                host.ClickAt(host.ScreenCenterOf(buttons.For(SinglePlayerMenuModeType.Achievement)!.GameObject));
            }
            else
            {
                host.Click($"PlayLocal/Canvas/Answers/Option{PlayScreen.Letters[control.Parts.Board.Example.CurrentExample!.CorrectAnswerIndex]}");
            }
            frames += 1 + host.RunUntil(() => control.MenuMode switch
            {
                SinglePlayerMenuModeType.Playing => !control.ProcessingUserAnswer && animator.CurrentStateName == PlayMenuAnimations.GAME,
                SinglePlayerMenuModeType.Achievement => !control.SwitchingPopup && animator.CurrentStateName == PlayMenuAnimations.ACHIEVEMENT,
                _ => true,
            }, MAX_FRAMES_PER_STEP);
        }
        Directory.Delete(platform.DataDirectory, recursive: true);
        LastFrames = control.PuzzleIsSolved ? frames : -frames;
        return LastFrames;
    }
}
