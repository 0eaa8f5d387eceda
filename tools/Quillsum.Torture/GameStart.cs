using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Session;
using Quillsum.Scenes;

namespace Quillsum.Torture;

/// <summary>
/// The player-data service started on a data folder the way the game's start-up starts it: a persistent
/// object with the service, its model loaded from the folder's save file when it is created.
/// </summary>
internal sealed class GameStart
{
    private readonly List<string> logs = [];

    private GameStart(string dataDirectory, DateTime? now, bool withProfiles)
    {
        PlayerData.Forget();
        GameEventManager.ClearAll();
        AchievementData.ResetProgress();
        Platform = now is { } fixedNow
            ? new FixedClockPlatform(dataDirectory, fixedNow, logs.Add)
            : new SystemPlatformServices(dataDirectory, "English", GameSetup.Links, logs.Add);
        Host = new EngineHost(Platform);
        if (withProfiles)
        {
            // As the game's services do: the current child's folder is known before their save is read.
            var services = new GameObject("Services");
            services.AddComponent<Quillsum.Profiles.ProfileData>();
            Host.AddRoot(services);
        }

        var preload = new GameObject("Preload");
        Data = preload.AddComponent<PlayerData>();
        Host.AddRoot(preload);
        Host.Frame(HeadlessHost.FrameTime);
    }

    public IPlatformServices Platform { get; }

    public EngineHost Host { get; }

    public PlayerData Data { get; }

    /// <summary>What the service said while it started, in order.</summary>
    public IReadOnlyList<string> Logs => logs;

    /// <summary>True when no save file could be read and the service began from a fresh model.</summary>
    public bool StartedFresh => logs.Contains(PlayerData.NOT_FOUND_MESSAGE);

    /// <param name="now">A fixed local clock, so a run can be replayed on any day; the system's when omitted.</param>
    public static GameStart On(string dataDirectory, DateTime? now = null) => new(dataDirectory, now, withProfiles: false);

    /// <summary>The start of the whole game: the children's profiles first, then the current child's save.</summary>
    public static GameStart OfGame(string dataDirectory) => new(dataDirectory, null, withProfiles: true);
}
