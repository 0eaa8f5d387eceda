using Quillsum.Locale;

namespace Quillsum.Progress;

/// <summary>
/// One award: its fixed definition, and its live progress (filled from the save file and by each reach).
/// </summary>
public sealed class AchievementModel
{
    public int Index { get; init; } = -1;

    /// <summary><see cref="Index"/> + 1; chains refer to rows by code.</summary>
    public int Code { get; init; } = -1;

    public required LocalizedString Description { get; init; }

    /// <summary>Icon name under "Awards/".</summary>
    public required string Sprite { get; init; }

    /// <summary>Tier 1..4 within the award's chain.</summary>
    public int Category { get; init; }

    /// <summary>Medal level 1..7.</summary>
    public int Level { get; init; }

    public bool Done { get; set; }

    public required LocalizedString ToDo { get; init; }

    public int NextCode { get; init; } = -1;

    /// <summary>Present exactly when <see cref="NextCode"/> is not -1.</summary>
    public LocalizedString? NextShortDescription { get; init; }

    public bool ShowRandom { get; init; }

    public GameType GameType { get; init; } = GameType.Singleplayer;

    public AchievementCheckType CheckType { get; init; } = AchievementCheckType.None;

    public int CheckCount { get; init; } = -1;

    public int NetworkPlace { get; init; } = -1;

    public int NetworkPlayers { get; init; } = -1;

    public bool Renewal { get; init; } = true;

    public AchievementRestrictionType RestrictionType { get; init; } = AchievementRestrictionType.None;

    public int RestrictionCount { get; init; }

    /// <summary>Calendar day of the last counted reach; <see cref="DateTime.MinValue"/> when never.</summary>
    public DateTime LastRestrictionDate { get; set; }

    public int LastCount { get; set; }

    public int Score { get; set; }

    public bool Hidden { get; init; }
}
