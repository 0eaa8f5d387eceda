using Quillsum.Player;
using Quillsum.Practice;

namespace Quillsum.Parents;

/// <summary>What the parents' screen needs of the child whose log it shows: their pictures and what practice may use for them.</summary>
public static class ShownChild
{
    /// <summary>The pictures of the shown log's child: the one playing, else read from the save beside that log.</summary>
    public static ImageModel[]? Pictures(string logPath)
    {
        // Opened straight from the command line there is no player-data service: the save file says it as well.
        if (AnswerLogData.Data?.LogPath is { } playing && playing == logPath && PlayerData.Data?.Images is { } images)
        {
            return images;
        }

        var save = Path.Combine(Path.GetDirectoryName(logPath) ?? "", PlayerData.DATA_FILENAME);
        return File.Exists(save) ? PlayerDataFile.LoadData(save)?.Images : null;
    }

    /// <summary>The boxes for the map: the pool of the child's unlocked puzzles as the parents limit it; none when the log cannot be read.</summary>
    public static FactBoxesModel Boxes(string logPath, PracticeStateModel? practice) =>
        practice is null
            ? FactBoxesModel.Empty
            : FactBoxesModel.Build(PracticePool.For(PracticeOpening.Unlocked(Pictures(logPath)), practice.Settings), practice.Boxes);
}
