/*
 * Builds the panel pages and pairs each with an action that fills it with example values. AddAll
 * only registers these pairs with PanelsShowcase; the actions run later, when a page is shown, and
 * once more shortly after, so they must be repeatable. Pages whose look depends on the user level
 * or on an achievement's state go through AtUserLevel or WithDone, which change the shared data
 * for the length of one fill and then put it back.
 */
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Session;
using static Quillsum.Progress.AchievementViewControl;

namespace Quillsum.Showcase;

/// <summary>The pages of the showcase with the values the play scene and the menu would give them.</summary>
internal static class PanelsFixtures
{
    /// <summary>Catalogue rows that land on each preview layout: a chain start, the all-awards row, a chain row, the all-awards row.</summary>
    public static readonly (AchievementViewControlType Layout, int Row, bool Done)[] PreviewRows =
    [
        (AchievementViewControlType.OpenedFull, 0, true),
        (AchievementViewControlType.OpenedPartial, 47, true),
        (AchievementViewControlType.ClosedFull, 5, false),
        (AchievementViewControlType.ClosedPartial, 47, false),
    ];

    /// <summary>
    /// The Add calls come to 19, which PanelsScene.PAGE_COUNT must match for each page to have its
    /// numbered scene name. Their order is the page order, so inserting one shifts the numbers
    /// after it.
    /// </summary>
    public static void AddAll(SceneBuilder b, GameObject root, PanelsShowcase show)
    {
        // Looked up at each call because PanelsShowcase sets its sprites only when it starts;
        // while AddAll runs they are still null. Call it only inside fill actions.
        SpriteManager Sprites() => show.sprites!;
        var popup = AwardPopupPage.Build(b, root);
        show.Add(AwardPopupPage.NAME, popup.Root, () => popup.Award.Show(0, Sprites(), -1, 5));

        var retries = RetriesPage.Build(b, root);
        show.Add(RetriesPage.NAME, retries.Root, () => retries.Retries.Lives = 2);

        var level = UserLevelPage.Build(b, root);
        show.Add(UserLevelPage.NAME, level.Root, () => AtUserLevel(1, () =>
        {
            level.Status.Initialize(Sprites().GetStatus(1), Sprites().GetStatus(2));
            level.Stars.Initialize(1);
        }));
        // A second page from the same builder, with null where the first passes the following
        // status.
        var top = UserLevelPage.Build(b, root);
        show.Add(UserLevelPage.NAME + "Top", top.Root, () => AtUserLevel(7, () =>
        {
            top.Status.Initialize(Sprites().GetStatus(7), null);
            top.Stars.Initialize(7);
        }));

        var unlocked = LevelUnlockedPage.Build(b, root);
        show.Add(LevelUnlockedPage.NAME, unlocked.Root, () => unlocked.Unlocked.Level = 12);

        var failed = FailedPage.Build(b, root);
        // Nothing to fill: the page is shown as built.
        show.Add(FailedPage.NAME, failed.Root, () => { });

        // The session's two help texts, as its controller builds them.
        var help = HelpPage.Build(b, root);
        show.Add(HelpPage.NAME + "1", help.Root, () => help.Help.Initialize(
            LocalizedString.FromPhrase("Help.HeaderCorrectAnswers"),
            LocalizedString.FromPhrase("Help.MsgCorrectAnswers") + Formatter.ToString(17),
            null,
            null));
        var help2 = HelpPage.Build(b, root);
        show.Add(HelpPage.NAME + "2", help2.Root, () => help2.Help.Initialize(
            LocalizedString.FromPhrase("Help.HeaderRetryCount"),
            LocalizedString.FromPhrase("Help.MsgRetryCount") + Formatter.ToString(3),
            null,
            null));
        var question = HelpPage.Build(b, root, withCancel: true);
        show.Add(HelpPage.NAME + "Question", question.Root, () => question.Help.Initialize("Help", "Go back to the menu?", null, ""));

        var card = UserCardPage.Build(b, root);
        show.Add(UserCardPage.NAME, card.Root, () =>
        {
            // Shows the player's own level, unlike the two level pages above, and status 0 without
            // player data.
            card.Card.Initialize(Sprites().GetStatus(PlayerData.Data?.UserLevel ?? 0));
            card.Stars.Initialize(-1);
        });

        var end = EndOfPuzzlePanel.Build(b, root);
        // Shared by two pages that use the same root and differ only in the panel type. Each fill
        // sets every value again, so neither page depends on which was shown before. Stepping
        // between them works because PanelsShowcase hides the old root before it activates the new
        // one; the other way round the shared root would end up hidden.
        void FillEnd(GameOverPanelType type)
        {
            end.Pages.ShowPanel(type);
            end.Preview.ShowPicture(Sprites(), 1);
            end.Statistics.TotalCount = 34;
            end.Statistics.CorrectCount = 30;
            end.Statistics.AchievmenetCount = 3;
            end.Statistics.ScoreCount = 1234.5;
            end.Statistics.TimePlayed = 3725;
        }

        show.Add(EndOfPuzzlePanel.NAME, end.Root, () => FillEnd(GameOverPanelType.Default));
        show.Add(EndOfPuzzlePanel.NAME + "Last", end.Root, () => FillEnd(GameOverPanelType.BackToMenu));

        var next = NextPuzzlePage.Build(b, root);
        show.Add(NextPuzzlePage.NAME, next.Root, () =>
        {
            next.Description.Initialize(2);
            // Uses picture 2 with opened false, where the end panel shows picture 1 with the
            // default, true.
            next.Preview.ShowPicture(Sprites(), 2, opened: false);
        });

        var status = StatusShowcase.Build(b, root);
        show.Add("Status", status.Root, () =>
        {
            status.Status.Status.Initialize(Sprites().GetStatus(0), Sprites().GetStatus(1));
            status.Stars.Stars.Initialize(-1);
            status.Rating.Stars.Rate = 4;
        });

        var preview = AwardPreviewCard.Build(b, root);
        // One card serves all four pages. The loop variables are new in each round, so every
        // action keeps its own row and done. The layout only goes into the page name here; the
        // card itself is given just the row, with its done state set around the call.
        foreach (var (layout, row, done) in PreviewRows)
        {
            show.Add(AwardPreviewCard.NAME + layout, preview.Root, () => WithDone(row, done, () => preview.View.Show(row, Sprites())));
        }

        var summary = AwardSummaryPart.Build(b, LayoutKit.Page(root, "Summary"));
        // The example arrays, five entries each, step in when the player data is missing or its
        // own array is null or empty. The two are chosen separately.
        show.Add("AwardSummary", summary.Root.Parent!, () => summary.Summary.Initialize(
            PlayerData.Data?.AchievmentsCount is { Length: > 0 } counts ? counts : [3, 1, 1, 1, 0],
            PlayerData.Data?.AchievementsMaxCount is { Length: > 0 } max ? max : [48, 7, 7, 7, 27],
            Sprites().GetStatus(PlayerData.Data?.UserLevel ?? 0)));
    }

    /// <summary>
    /// Leaves the image's sprite as it was when there is no player data or the level is past the
    /// last picture.
    /// </summary>
    private static void ShowPicture(this Engine.Image image, SpriteManager sprites, int level, bool opened = true)
    {
        if (PlayerData.Data is { } data && level < data.Images.Length)
        {
            image.Sprite = sprites.GetImage(data.Images[level], opened);
        }
    }

    // The showcase borrows a user level for one page and gives it back.
    private static void AtUserLevel(int userLevel, Action fill)
    {
        // Without player data there is no level to borrow, but the page is still filled.
        if (PlayerData.Data is not { } data)
        {
            fill();
            return;
        }

        var kept = data.UserLevel;
        data.UserLevel = userLevel;
        // The level goes back even if the fill throws. It also goes back as soon as the fill
        // returns, so anything that reads the level later sees the player's own.
        try
        {
            fill();
        }
        finally
        {
            data.UserLevel = kept;
        }
    }

    /// <summary>
    /// Lends the shared achievement row a done or not-done state for one fill. Done comes with a
    /// count of 3 and a score of 7, not done with 0 and 0, so the three fields agree. The row must
    /// exist in AchievementData.Data; PreviewRows goes up to 47, so at least 48 entries are needed.
    /// </summary>
    private static void WithDone(int row, bool done, Action fill)
    {
        var model = AchievementData.Data[row];
        // Copied before the first change, so the finally block can restore all three together.
        var kept = (model.Done, model.LastCount, model.Score);
        model.Done = done;
        model.LastCount = done ? 3 : 0;
        model.Score = done ? 7 : 0;
        try
        {
            fill();
        }
        finally
        {
            (model.Done, model.LastCount, model.Score) = kept;
        }
    }
}
