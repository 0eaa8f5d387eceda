using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Session;

namespace Quillsum.Tests.Player;

/// <summary>A headless start-up with the player-data service on a persistent object, and an empty bus.</summary>
internal sealed class PlayerDataFixture : IDisposable
{
    public PlayerDataFixture(DateTime? now = null, string? dataDirectory = null)
    {
        PlayerData.Forget();
        GameEventManager.ClearAll();
        Platform = new FakePlatformServices(dataDirectory) { Now = now ?? new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Local) };
        Host = new HeadlessHost(Platform);
    }

    public FakePlatformServices Platform { get; }

    public HeadlessHost Host { get; }

    public string SavePath => Path.Combine(Platform.DataDirectory, PlayerData.DATA_FILENAME);

    public PlayerData Data => PlayerData.Data!;

    /// <summary>Puts a model on disk as an earlier run would have left it.</summary>
    public void Saved(PlayerModel model) => Assert.True(PlayerDataFile.SaveData(SavePath, model));

    public PlayerData Start()
    {
        var preload = new GameObject("Preload");
        var data = preload.AddComponent<PlayerData>();
        Host.Engine.AddRoot(preload);
        Host.RunFrames(1);
        return data;
    }

    public void Dispose()
    {
        PlayerData.Forget();
        GameEventManager.ClearAll();
        try
        {
            Directory.Delete(Platform.DataDirectory, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Gone already, or on a file system a test made read-only.
        }
    }
}
