using Quillsum.Engine;

namespace Quillsum.Profiles;

/// <summary>
/// The children of this data folder and the one playing now. Lives on a start-up object of its own made
/// before the player data, so the save that loads is the current child's; without it (or in a data folder
/// it could not arrange) everything stays at the top of the data folder as before profiles.
/// </summary>
public sealed class ProfileData : Component
{
    /// <summary>The single instance, from its creation on.</summary>
    public static ProfileData? Data { get; private set; }

    /// <summary>A store the executable opened before the window (to answer --profile); used instead of opening another.</summary>
    public static (ProfileStore Store, ProfileModel? Chosen)? Prepared { get; set; }

    public ProfileStore? Store { get; private set; }

    public ProfileModel? Current { get; private set; }

    /// <summary>True when the child was named on the command line: the choice of cards is skipped.</summary>
    public bool ChosenAtStart { get; private set; }

    /// <summary>The current child's folder, or null when there are no profiles in use.</summary>
    public string? Folder => Current is { } child && Store is { } store ? store.FolderOf(child) : null;

    /// <summary>True while the cards stand open from the menu's picture of the child: Back on them returns there.</summary>
    public bool CardsFromMenu { get; set; }

    /// <summary>The cards are shown at start-up when two or more children share the folder.</summary>
    public bool ChooserWanted => !ChosenAtStart && Store is { Profiles.Count: >= 2 };

    /// <summary>Where the current child's files go: their folder, else the data folder of <paramref name="platform"/> itself.</summary>
    public static string FolderFor(IPlatformServices platform) =>
        Data is { GameObject: { IsDestroyed: false, IsAttached: true }, Folder: { } folder } data && data.Host.Platform == platform
            ? folder
            : platform.DataDirectory;

    /// <summary>Raised after <see cref="SwitchTo"/> has loaded another child's progress.</summary>
    public event Action<ProfileModel>? Switched;

    protected override void OnCreated()
    {
        if (Data is { } other && other != this && other.GameObject is { IsDestroyed: false } && other.Host == Host)
        {
            GameObject.Destroy();
            return;
        }

        Data = this;
        GameObject.MarkPersistent();
        if (Prepared is { } prepared)
        {
            Prepared = null;
            Store = prepared.Store;
            ChosenAtStart = prepared.Chosen is not null;
            Current = prepared.Chosen;
        }
        else
        {
            Store = Open(Host);
        }

        if (Store is null || Store.NewerLayout)
        {
            Store = null;
            return;
        }

        // The first start makes the first child's profile; their language choice will be the first thing in it.
        Current ??= Store.Last ?? Store.AddFirst();
        Store.SetLast(Current);
        ApplyComfort();
    }

    // Less motion and large text are each child's own.
    private void ApplyComfort() => UI.ComfortSettingsFile.For(Host).Load().ApplyTo(Host, Host.Comfort.ReducedMotion);

    protected override void OnDestroyed()
    {
        if (Data == this)
        {
            Data = null;
        }
    }

    /// <summary>Opens the data folder's profiles; null (and a line in the log) when the folder cannot be arranged.</summary>
    public static ProfileStore? Open(EngineHost host)
    {
        var store = new ProfileStore(host.Platform.DataDirectory, () => host.Platform.Now, host.Platform.Log);
        try
        {
            store.Open();
            return store;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            host.Platform.Log($"Profiles could not be arranged ({e.Message}); the data folder is used as it is.");
            return null;
        }
    }

    /// <summary>Takes up a change the parents made to the child playing (name, picture, play time).</summary>
    public void Refresh()
    {
        if (Current is { } child && Store?.Find(child.Id) is { } changed)
        {
            Current = changed;
        }
    }

    /// <summary>
    /// Makes <paramref name="child"/> the one playing: the current child's progress is saved, the other's
    /// loaded, and everything that keeps files per child follows.
    /// </summary>
    public void SwitchTo(ProfileModel child)
    {
        if (Store is null)
        {
            return;
        }

        if (Current?.Id != child.Id)
        {
            Player.PlayerData.Data?.SavePlayerData();
            Current = child;
            Player.PlayerData.Data?.LoadPlayerData();
        }

        Store.SetLast(child);
        ApplyComfort();
        Switched?.Invoke(child);
    }
}
