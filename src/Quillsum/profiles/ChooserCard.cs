using Quillsum.Player;

namespace Quillsum.Profiles;

/// <summary>What one card of the choice shows: the child, their number (1 for the first) and their user level.</summary>
public sealed record ChooserCard(ProfileModel Profile, int Number, int UserLevel)
{
    /// <summary>
    /// The cards in the store's order. The playing child's level is the one in memory; every other child's is
    /// read from their save file without changing it (a file that cannot be read shows the first level).
    /// </summary>
    public static IReadOnlyList<ChooserCard> Read(ProfileData? profiles)
    {
        if (profiles?.Store is not { } store)
        {
            return [];
        }

        var file = new PlayerDataFile();
        return store.Profiles.Select((child, i) => new ChooserCard(child, i + 1, LevelOf(child))).ToList();

        int LevelOf(ProfileModel child)
        {
            var level = child.Id == profiles.Current?.Id && PlayerData.Data is { } playing
                ? playing.UserLevel
                : file.Peek(Path.Combine(store.FolderOf(child), PlayerData.DATA_FILENAME))?.UserLevel ?? 0;
            return Math.Clamp(level, 0, Art.ArtCatalog.STATUS_COUNT - 1);
        }
    }
}
