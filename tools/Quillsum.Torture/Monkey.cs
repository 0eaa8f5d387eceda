using System.Numerics;
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Scenes;
using Quillsum.Session;

namespace Quillsum.Torture;

/// <summary>
/// A child at the game for a long while, over the headless host: clicks on whatever buttons are live and
/// anywhere else, Escape, 1-4, Enter, window resizes, pauses. It knows no screen: it finds the buttons in
/// the tree. Rules: nothing fails (no exception, no fault the engine logs), every save file loads, and
/// from any screen Escape leads home (the start scene, a menu, or a quit) within a bounded number of
/// presses, or, where Escape only toggles (pause and continue in a puzzle), a bounded walk over the
/// live buttons does; home, something still answers a click. A quit starts the game again.
/// </summary>
internal sealed class Monkey(int seed, string dataDirectory)
{
    public const int ESCAPE_PRESSES = 8;
    public const int WAY_HOME_STEPS = 150;
    private const float FRAME = HeadlessHost.FrameTime;
    private static readonly DateTime START = new(2026, 3, 5, 9, 0, 0, DateTimeKind.Local);
    private static readonly Key[] Keys = [Key.Escape, Key.D1, Key.D2, Key.D3, Key.D4, Key.Enter];

    private readonly Random random = new(seed);
    private readonly MonkeyTally tally = new();
    private HeadlessHost host = null!;
    private DateTime lastSave;
    private double nextProbe;
    private int framesSinceCheck;
    private int logsSeen;

    /// <summary>Scenes counted as home for the Escape rule: the start scene and any menu.</summary>
    private static bool IsHome(string? scene) =>
        scene is null || scene == GameSetup.StartScene || scene.Contains("Menu", StringComparison.Ordinal);

    public MonkeyTally Run(double gameSeconds, Action<string>? progress = null)
    {
        // A fresh folder: the same seed must meet the same first start.
        if (Directory.Exists(dataDirectory))
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        Directory.CreateDirectory(dataDirectory);
        try
        {
            return Play(gameSeconds, progress);
        }
        finally
        {
            SystemRandomSource.ReplaySeed = null;
        }
    }

    private MonkeyTally Play(double gameSeconds, Action<string>? progress)
    {
        Start();
        double reported = 0;
        while (tally.GameSeconds < gameSeconds && tally.Faults.Count < 20)
        {
            Act();
            if (host.Platform.QuitRequested)
            {
                Restart();
            }
            if (tally.GameSeconds >= nextProbe)
            {
                ProbeEscape();
                nextProbe = tally.GameSeconds + 20 + random.Next(40);
            }
            if (tally.GameSeconds - reported >= 300)
            {
                reported = tally.GameSeconds;
                progress?.Invoke($"{reported / 60:0} minutes, scenes {string.Join(",", tally.Scenes.Keys)}, faults {tally.Faults.Count}");
            }
        }
        host.Engine.Shutdown();
        CheckSave("after the last shutdown");
        return tally;
    }

    private void Start()
    {
        PlayerData.Forget();
        GameEventManager.ClearAll();
        AchievementData.ResetProgress();
        logsSeen = 0;
        // The game's own chances and its clock follow the seed too, so the same seed plays the same run.
        SystemRandomSource.ReplaySeed = unchecked(seed + (int)tally.Starts);
        host = new HeadlessHost(new FakePlatformServices(dataDirectory) { Now = START.AddSeconds(tally.GameSeconds) });
        EventCounter.Subscribe(tally.Events);
        host.Engine.Screen.Resize(540, 960);
        GameSetup.Register(host.Engine);
        host.Engine.Scenes.LoadSceneNow(GameSetup.StartScene);
        tally.Starts++;
    }

    private void Restart()
    {
        host.Engine.Shutdown();
        CheckSave("after a quit");
        CheckLogs();
        Start();
    }

    private void Act()
    {
        int r = random.Next(100);
        if (r < 35 && LiveButtons() is { Count: > 0 } buttons)
        {
            var button = buttons[random.Next(buttons.Count)];
            Click(host.ScreenCenterOf(button.GameObject));
            tally.ButtonClicks++;
        }
        else if (r < 55)
        {
            Click(new Vector2(random.Next(host.Engine.Screen.Width), random.Next(host.Engine.Screen.Height)));
            tally.RandomClicks++;
        }
        else if (r < 85)
        {
            Press(r < 60 ? Key.Escape : Keys[random.Next(Keys.Length)]);
        }
        else if (r < 88)
        {
            host.Engine.Screen.Resize(random.Next(160, 2400), random.Next(160, 2400));
            tally.Resizes++;
        }
        else
        {
            Frames(random.Next(10, 240));
        }
        Frames(random.Next(1, 30));
    }

    private void Click(Vector2 at)
    {
        host.Engine.Input.PointerDown(at.X, at.Y);
        Frames(random.Next(0, 7));
        host.Engine.Input.PointerUp(at.X, at.Y);
        Frames(1);
    }

    private void Press(Key key)
    {
        host.Engine.Input.KeyDown(key);
        tally.Keys++;
        Frames(1);
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            try
            {
                host.RunFrames(1);
            }
            catch (Exception e)
            {
                tally.Faults.Add($"seed {seed}, {tally.GameSeconds:0.0} s, scene {host.Engine.Scenes.ActiveSceneName}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            }
            host.Platform.Advance(TimeSpan.FromSeconds(FRAME));
            tally.Frames++;
            tally.GameSeconds += FRAME;
            string scene = host.Engine.Scenes.ActiveSceneName ?? "(none)";
            tally.Scenes[scene] = tally.Scenes.GetValueOrDefault(scene) + 1;
        }
        framesSinceCheck += count;
        if (framesSinceCheck >= 30)
        {
            framesSinceCheck = 0;
            NoteScreen();
            CheckSave("while playing");
            CheckLogs();
        }
    }

    private List<Selectable> LiveButtons() =>
        [.. host.Engine.Roots.SelectMany(r => r.GetComponentsInChildren<Selectable>(includeInactive: false)).Where(b => b.IsInteractable)];

    private void NoteScreen()
    {
        var names = LiveButtons().Select(b => b.GameObject.Path).Order(StringComparer.Ordinal);
        tally.Screens.Add((host.Engine.Scenes.ActiveSceneName ?? "") + ":" + string.Join("|", names));
    }

    /// <summary>Escape, again and again: home within a bounded number of presses, and something still answers a click.</summary>
    private void ProbeEscape()
    {
        tally.EscapeProbes++;
        string from = host.Engine.Scenes.ActiveSceneName ?? "(none)";
        for (int press = 0; press <= ESCAPE_PRESSES; press++)
        {
            // A scene change takes its closing clip and a hold; give it time before judging.
            Frames(90);
            if (host.Platform.QuitRequested)
            {
                Restart();
                return;
            }
            if (IsHome(host.Engine.Scenes.ActiveSceneName))
            {
                if (LiveButtons().Count == 0 && host.Engine.Scenes.ActiveSceneName is not null)
                {
                    // Nothing to press may be a moment between screens: allow a few seconds.
                    Frames(300);
                    if (LiveButtons().Count == 0)
                    {
                        tally.Faults.Add($"seed {seed}, {tally.GameSeconds:0.0} s: scene {host.Engine.Scenes.ActiveSceneName} has no button that answers a click");
                    }
                }
                return;
            }
            Press(Key.Escape);
        }
        // Escape alone may only toggle, as pause and continue do in a puzzle: then a way home must be
        // one of the live buttons, found by a bounded walk of clicks with an Escape now and then.
        tally.EscapeToggles++;
        for (int step = 0; step < WAY_HOME_STEPS; step++)
        {
            if (LiveButtons() is { Count: > 0 } buttons)
            {
                Click(host.ScreenCenterOf(buttons[random.Next(buttons.Count)].GameObject));
            }
            Frames(90);
            if (host.Platform.QuitRequested)
            {
                Restart();
                return;
            }
            if (IsHome(host.Engine.Scenes.ActiveSceneName))
            {
                return;
            }
            // Mostly another click, so a page a click opened (the pause page) gets its own buttons pressed.
            if (random.Next(4) == 0)
            {
                Press(Key.Escape);
            }
        }
        tally.Faults.Add($"seed {seed}, {tally.GameSeconds:0.0} s: no way home from {from}: neither {ESCAPE_PRESSES} presses of Escape nor {WAY_HOME_STEPS} clicks on live buttons led there (now {host.Engine.Scenes.ActiveSceneName}; live buttons: {string.Join(", ", LiveButtons().Select(b => b.GameObject.Path))})");
    }

    private void CheckSave(string when)
    {
        string path = Path.Combine(dataDirectory, PlayerData.DATA_FILENAME);
        if (!File.Exists(path) || File.GetLastWriteTimeUtc(path) == lastSave)
        {
            return;
        }
        lastSave = File.GetLastWriteTimeUtc(path);
        tally.SavesChecked++;
        // Read as the game would, but without setting anything aside: the monkey only looks.
        var image = new GameSaveModel();
        bool loads = image.Load(File.ReadAllBytes(path));
        if (loads)
        {
            image.Decrypt();
            loads = image.Get() is not null;
        }
        if (!loads)
        {
            tally.Faults.Add($"seed {seed}, {tally.GameSeconds:0.0} s: the save file does not load ({when})");
        }
    }

    private void CheckLogs()
    {
        var logs = host.Platform.Logs;
        for (; logsSeen < logs.Count; logsSeen++)
        {
            if (logs[logsSeen].StartsWith("Error in", StringComparison.Ordinal))
            {
                tally.Faults.Add($"seed {seed}, {tally.GameSeconds:0.0} s: {logs[logsSeen]}");
            }
        }
    }
}
