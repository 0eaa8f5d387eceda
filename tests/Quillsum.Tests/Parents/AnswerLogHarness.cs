/*
 * Runs the answer log in a headless engine, so tests can press answers without the real play
 * scene. The constructor sets up the platform and host; a test may then prepare the log file
 * before Start creates the log component and the panel. Rows flushes the log and reads the file
 * through a store of its own.
 */
using Quillsum.Engine;
using Quillsum.Parents;
using Quillsum.Session;

namespace Quillsum.Tests.Parents;

/// <summary>A headless run with the answer log on a persistent services object and a scripted answer panel.</summary>
internal sealed class AnswerLogHarness : IDisposable
{
    /// <summary>
    /// An upper limit for Flush, not a fixed delay.
    /// </summary>
    public static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    public AnswerLogHarness()
    {
        GameEventManager.ClearAll();
        Platform = new FakePlatformServices { Now = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Local) };
        Host = new HeadlessHost(Platform);
    }

    public FakePlatformServices Platform { get; }

    public HeadlessHost Host { get; }

    public string LogPath => AnswerLogData.DefaultPath(Platform);

    /// <summary>
    /// Log and Panel are null until Start has run.
    /// </summary>
    public AnswerLogData Log { get; private set; } = null!;

    public ScriptedAnswerPanel Panel { get; private set; } = null!;

    public void Start()
    {
        var services = new GameObject("Services");
        services.MarkPersistent();
        Log = services.AddComponent<AnswerLogData>();
        Host.Engine.AddRoot(services);
        var scene = new GameObject("PlayLocal");
        Panel = scene.AddComponent<ScriptedAnswerPanel>();
        Host.Engine.AddRoot(scene);
        Host.RunFrames(1);
    }

    public List<AnswerRecordModel> Rows()
    {
        // Without the flush, rows still queued would be missing from the read.
        Assert.True(Log.Flush(Wait), "the log did not catch up");
        using var store = AnswerLogStore.Open(LogPath);
        return store.ReadAll().ToList();
    }

    public void Dispose()
    {
        // Iterates over a copy, since destroying a root can change the list. The objects go, and a
        // frame runs, before the data folder is deleted.
        foreach (var root in Host.Engine.Roots.ToArray())
        {
            root.Destroy();
        }

        Host.RunFrames(1);
        GameEventManager.ClearAll();
        try
        {
            Directory.Delete(Platform.DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
