using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Player;
using Quillsum.Session;

namespace Quillsum.Showcase;

/// <summary>
/// The look-only page showcase's own behaviour: language buttons switch the language, and the pages show
/// some progress made up in memory so the galleries have something in them. The player's own progress is
/// put back when the showcase goes, before the player data saves on leaving: it sits before the player
/// data in the tree, and the tree is taken down in that order.
/// </summary>
public sealed class MenuPagesControl : Component
{
    public const int DEMO_SOLVED = 14;
    public const int DEMO_DAYS = 10;

    private (bool Completed, bool Locked)[]? savedImages;
    private List<StatisticsModel>? savedStats;
    private int savedMaxLevel;

    public void OnEvent_LocaleSelected(int localeId)
    {
        if (LocalizationService.Find(Host) is { } localization && localeId is 0 or 1)
        {
            LocaleInfo.Set((Locale.Locale)localeId, localization);
        }
    }

    protected override void OnEnabled() => GameEventManager.OnLocaleSelected.Subscribe(OnEvent_LocaleSelected);

    protected override void OnDisabled()
    {
        GameEventManager.OnLocaleSelected.Unsubscribe(OnEvent_LocaleSelected);
        Restore();
    }

    /// <summary>Puts the player's own progress back in place of the made-up one.</summary>
    public void Restore()
    {
        if (PlayerData.Data is not { } data || savedImages is null || savedStats is null)
        {
            return;
        }

        for (int i = 0; i < data.Images.Length && i < savedImages.Length; i++)
        {
            (data.Images[i].Completed, data.Images[i].Locked) = savedImages[i];
        }

        data.MaxLevel = savedMaxLevel;
        data.Stats.Clear();
        data.Stats.AddRange(savedStats);
        savedImages = null;
        savedStats = null;
    }

    protected override void OnStarted()
    {
        if (PlayerData.Data is not { } data || data.MaxLevel >= 0)
        {
            return;
        }

        savedImages = [.. data.Images.Select(image => (image.Completed, image.Locked))];
        savedStats = [.. data.Stats];
        savedMaxLevel = data.MaxLevel;
        for (int i = 0; i < data.Images.Length; i++)
        {
            data.Images[i].Completed = i < DEMO_SOLVED;
            data.Images[i].Locked = i > DEMO_SOLVED;
        }

        data.MaxLevel = DEMO_SOLVED - 1;
        var today = Host.Platform.Now.Date;
        data.Stats.Clear();
        var random = new Random(7);
        for (int day = DEMO_DAYS - 1; day >= 0; day--)
        {
            int total = day == 3 ? 0 : random.Next(20, 140);
            data.Stats.Add(new StatisticsModel
            {
                Index = data.Stats.Count,
                Since = today.AddDays(-day),
                TotalCount = total,
                CorrectCount = total * random.Next(60, 100) / 100,
                UserLevel = Math.Min(7, (DEMO_DAYS - day) / 2),
                DifficultyLevel = Math.Min(17, (DEMO_DAYS - day) * 2),
            });
        }

        data.InvalidateStatistics();
        data.InvalidateAchievements();
    }
}
