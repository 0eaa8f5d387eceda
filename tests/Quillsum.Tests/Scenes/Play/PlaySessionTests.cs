/*
 * Plays puzzles through real pointer input and compares what the bus, the popups, the end page and
 * the save report. PlayFixture holds the one running game: a test shapes game.Model, calls Start,
 * then answers and closes popups. The order matters, because Start comes after the model is filled
 * and the bus record is cleared only after Start. Popups are returned as integer codes, which the
 * tests use to check both which ones appeared and in what order.
 */
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Progress;
using Quillsum.Session;

namespace Quillsum.Tests.Scenes.Play;

/// <summary>Whole puzzles played through the scene as built, by the pointer, in the headless host.</summary>
public sealed class PlaySessionTests : IDisposable
{
    private readonly PlayFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_puzzle_played_to_the_end_follows_the_road_of_an_answer_shows_its_popups_and_saves()
    {
        // Just below the first user level, so the puzzle's points raise it.
        game.Model.Stats!.Add(new StatisticsModel { Index = 0, Since = game.Platform.Now.Date.AddDays(-1), Score = 290 });
        game.Start();
        var bus = game.Bus;
        // Drops the events raised while the scene was starting, so the sequence checked below
        // begins with the first answer.
        bus.Clear();

        game.Correct();
        // Sparkle events are filtered out so the remaining events can be compared by position; the
        // sparkles are counted and ordered separately below.
        var first = bus.Events.Where(e => e is not ("ExampleFx" or "ExampleFxComplete")).ToList();
        Assert.Equal(
            ["OptionPressed", "BlockUI", "ScoreChanged", "ExampleProcess:Correct", "ExampleSolving:Correct"],
            first.Take(5));
        // Either outcome is accepted as the sixth event, but the exact tail after it is checked
        // only when no achievement was reached.
        Assert.Contains(first[5], new[] { "NoAchievementsReached", "AchievementReached" });
        Assert.Equal(4, bus.Events.Count(e => e == "ExampleFx"));
        Assert.Equal(4, bus.Events.Count(e => e == "ExampleFxComplete"));
        // The sparkles all end before the answer counts.
        Assert.True(bus.Events.LastIndexOf("ExampleFxComplete") < bus.Events.IndexOf("ExampleSolving:Correct"));
        if (first[5] == "NoAchievementsReached")
        {
            Assert.Equal(["ExampleComplete", "UnBlockUI"], first.Skip(6));
        }

        var popups = game.CloseAllPopups();
        // The sign carries the verdict: a user level popup at answer 6 stores 6 if the total is
        // already 300 or more, and -6 if it came too early. The initial -1 also fails the later
        // check when no such popup appears in this loop.
        var userLevelAt = -1;
        // Counting starts at 2 because the first answer was given above. The solving answer leaves
        // the loop before its popups are closed, so they remain for the separate check of the
        // ending.
        for (var answer = 2; !game.Control.PuzzleIsSolved; answer++)
        {
            game.Correct();
            if (game.Control.PuzzleIsSolved)
            {
                break;
            }

            var shown = game.CloseAllPopups();
            if (shown.Contains((int)AchievementType.User))
            {
                userLevelAt = game.Data.TotalScore >= 300 ? answer : -answer;
            }

            popups.AddRange(shown);
        }

        Assert.Equal(30, game.Data.CurrentPuzzleLevel.CorrectCount);
        Assert.True(userLevelAt > 0, "the new user level shows in the round the score passes 300");
        var end = game.CloseAllPopups();
        var firstPuzzle = Array.FindIndex(AchievementData.Data, row => row.Description.GetValue(Quillsum.Locale.Locale.English) == "Your 1st puzzle!");
        // Popups ahead of the first-puzzle achievement are dropped. Codes here are either row
        // indexes of AchievementData or AchievementType values, and the filter at 1000 keeps the
        // latter.
        var afterLastAnswer = end.SkipWhile(code => code != firstPuzzle).ToList();
        Assert.Equal(firstPuzzle, afterLastAnswer[0]);
        Assert.Equal([(int)AchievementType.Live, (int)AchievementType.Level], afterLastAnswer.Where(c => c >= 1000));
        Assert.Equal((int)AchievementType.Level, end[^1]);

        Assert.Equal(SinglePlayerMenuModeType.GameOver, game.Mode);
        Assert.True(game.Control.Parts.Pages.EndPages.panels[(int)GameOverPanelType.Default].ActiveInHierarchy);
        Assert.Equal("PuzzleSolved", bus.Events.Where(e => e is "PuzzleSolved" or "EndGame").First());
        // Together with the line above, this puts every PuzzleSolved before the first EndGame; a
        // missing EndGame gives index -1 and fails too.
        Assert.True(bus.Events.LastIndexOf("PuzzleSolved") < bus.Events.IndexOf("EndGame"));
        var saved = game.ReadBack();
        Assert.True(saved.Images![0].Completed);
        Assert.False(saved.Images[1].Locked);
        Assert.Equal(1, saved.UserLevel);
        Assert.False(saved.Ticket!.IsValid);
    }

    [Fact]
    public void The_last_puzzle_ends_on_the_page_back_to_the_menu_and_sets_the_last_level()
    {
        game.Model = PlayFixture.Solved(16, game.Platform.Now.AddDays(-30));
        // The level passed to Start counts from one while LevelIndex counts from zero, so 18
        // becomes 17.
        game.Start(level: 18);
        Assert.Equal(17, game.Control.LevelIndex);

        var popups = game.SolvePuzzle();
        popups.AddRange(game.CloseAllPopups());

        // With no further puzzle to open, neither of the two popups that close the first puzzle's
        // ending may appear.
        Assert.DoesNotContain((int)AchievementType.Live, popups);
        Assert.DoesNotContain((int)AchievementType.Level, popups);
        Assert.Equal(SinglePlayerMenuModeType.GameOver, game.Mode);
        Assert.True(game.Control.Parts.Pages.EndPages.panels[(int)GameOverPanelType.BackToMenu].ActiveInHierarchy);
        Assert.Equal(17, game.Data.MaxLevel);
        Assert.Equal(17, game.ReadBack().LastLevel);
    }
}
