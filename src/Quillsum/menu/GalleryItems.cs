using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Session;
using Quillsum.UI;

namespace Quillsum.Menu;

/// <summary>
/// How one slot of each gallery is drawn: the menu's item callbacks hand the list index and the slot here.
/// Only the slots on a page load their previews, so the art kept is what the pages show. The methods taking
/// a list index are the item callbacks of the four lists and the own-pictures frame.
/// </summary>
public sealed class GalleryItems(PlayerData data, SpriteManager sprites)
{
    public const string IMAGE = "Image";
    public const string CHECK = "Check";
    public const string DASH = "-";

    /// <summary>The look of an award not yet reached; reached ones are drawn as they are.</summary>
    public Material achievementMaterial { get; set; } = new("Grayscale");

    public Material? achievementOkMaterial { get; set; }

    public Sprite? statUp { get; set; }

    public Sprite? statDown { get; set; }

    public static readonly Color colorBlank = new(0f, 0f, 0f, 0f);

    public static readonly Color colorTransparent = new(1f, 1f, 1f, 1f);

    /// <summary>Puzzles to start, by level.</summary>
    public void NewGameItem(int index, GameObject item)
    {
        if ((uint)index < (uint)data.Images.Length)
        {
            DrawNewGame(data.Images[index], item);
        }
    }

    /// <summary>The player's pictures, by level; also the first pictures of the results frame.</summary>
    public void OwnPictureItem(int index, GameObject item)
    {
        if ((uint)index < (uint)data.Images.Length)
        {
            DrawOwnPicture(data.Images[index], item);
        }
    }

    /// <summary>Awards in their display order.</summary>
    public void AchievementItem(int index, GameObject item)
    {
        if ((uint)index < (uint)data.AchievementsResults.Length)
        {
            DrawAchievement(data.AchievementsResults[index], item);
        }
    }

    /// <summary>Days, newest first.</summary>
    public void DayItem(int index, GameObject item)
    {
        int day = data.Stats.Count - 1 - index;
        if ((uint)day < (uint)data.Stats.Count)
        {
            DrawDay(data.Stats[day], item);
        }
    }

    /// <summary>A puzzle to start: its opened preview once solved, else the closed one; the lock while it is locked.</summary>
    public void DrawNewGame(ImageModel image, GameObject item)
    {
        if (item.FindChild(IMAGE)?.GetComponent<Image>() is { } picture)
        {
            picture.CenterSprite(sprites.GetPreviewImage(image, image.Completed), keepAspect: false);
        }

        if (item.FindChild(CHECK)?.GetComponent<Image>() is { } check)
        {
            check.Enabled = image.Locked;
        }
    }

    /// <summary>One of the player's pictures, opened.</summary>
    public void DrawOwnPicture(ImageModel image, GameObject item)
    {
        if (item.FindChild(IMAGE)?.GetComponent<Image>() is { } picture)
        {
            picture.CenterSprite(sprites.GetPreviewImage(image, true), keepAspect: false);
        }
    }

    /// <summary>An award by catalogue index: its icon on the slot's button, greyed until it is reached.</summary>
    public void DrawAchievement(int achievement, GameObject item)
    {
        var image = item.FindChild(IMAGE)?.GetComponent<Image>() ?? item.GetComponent<Image>();
        if (image is null || (uint)achievement >= (uint)AchievementData.Data.Length)
        {
            return;
        }

        image.CenterSprite(sprites.GetAchievementImage(achievement), keepAspect: true);
        image.Material = AchievementData.Data[achievement].Done ? achievementOkMaterial : achievementMaterial;
    }

    /// <summary>One day's statistics row.</summary>
    public void DrawDay(StatisticsModel day, GameObject item)
    {
        SetText(item, "Date", LocalSeparator.GetDate(day.Since));
        SetText(item, "CorrectCount", day.TotalCount == 0 ? DASH : Formatter.ToString(day.TotalCount));
        SetIcon(item, "CorrectIcon", Mark(day.TotalUp));
        SetText(item, "CorrectPercent", day.CorrectPercent == 0 ? DASH : Formatter.ToString(day.CorrectPercent) + "%");
        SetIcon(item, "CorrectPercentIcon", Mark(day.CorrectUp));
        SetText(item, "Difficulty", DifficultyText(day.DifficultyLevel));
        SetIcon(item, "DifficultyIcon", Mark(day.DifficultyUp));
        SetText(item, "Level", RankData.Rank(Math.Clamp(day.UserLevel, 0, RankData.Data.Length - 1)));
        // The user level is compared the other way round (the day before against this day): Lesser means a rise.
        SetIcon(item, "LevelIcon", day.UserUp switch
        {
            StatisticsCompareResult.Lesser => statUp,
            StatisticsCompareResult.Bigger => statDown,
            _ => null,
        });
    }

    private static string DifficultyText(int level)
    {
        // A day stores a level index; one outside the table (a damaged file) shows no difficulty.
        int difficulty = (uint)level < (uint)LevelData.Data.Count ? LevelData.Data[level].DifficultyLevel : 0;
        return difficulty == 0 ? DASH : Formatter.ToString(difficulty);
    }

    private Sprite? Mark(StatisticsCompareResult compare) => compare switch
    {
        StatisticsCompareResult.Lesser => statDown,
        StatisticsCompareResult.Bigger => statUp,
        _ => null,
    };

    private static void SetText(GameObject item, string name, string content)
    {
        if (item.FindChild(name)?.GetComponent<Text>() is { } text)
        {
            text.Content = content;
        }
    }

    private static void SetIcon(GameObject item, string name, Sprite? sprite)
    {
        if (item.FindChild(name)?.GetComponent<Image>() is { } image)
        {
            image.Sprite = sprite;
            image.PreserveAspect = true;
            image.Color = sprite is null ? colorBlank : colorTransparent;
        }
    }
}
