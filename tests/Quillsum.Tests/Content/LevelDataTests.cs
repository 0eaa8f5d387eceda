/*
 * Pins the table of 18 levels that the puzzle generator deals from. The expected sets, points and
 * difficulty are computed from the row's index, while retries and factors are spot-checked row by
 * row. A new LevelModel is checked apart from the table.
 */
using Quillsum.Content;

namespace Quillsum.Tests.Content;

public sealed class LevelDataTests
{
    [Fact]
    public void Levels_come_in_six_groups_of_addition_subtraction_and_both()
    {
        Assert.Equal(18, LevelData.Data.Count);
        for (int i = 0; i < 18; i++)
        {
            var level = LevelData.Data[i];
            // Three levels form a group. Index 7 gives group 2 and remainder 1, so it uses set 5
            // alone; index 8 uses sets 4 and 5.
            int group = i / 3;
            int[] expectedSets = (i % 3) switch
            {
                0 => [2 * group],
                1 => [2 * group + 1],
                _ => [2 * group, 2 * group + 1],
            };
            Assert.Equal(i, level.Index);
            Assert.Equal(expectedSets, level.Sets);
            // Count and factor balance out: a factor of 4 goes with 30 examples, a factor of 1
            // with 120.
            Assert.Equal(120, level.Count * level.Factor);
            Assert.Equal(group + 1f, level.Points);
            Assert.Equal(group + 1, level.DifficultyLevel);
        }
    }

    [Theory]
    [InlineData(0, 5, 2, 4)]
    [InlineData(2, 6, 3, 3)]
    [InlineData(5, 7, 4, 2)]
    [InlineData(8, 10, 6, 1)]
    [InlineData(9, 7, 4, 2)]
    [InlineData(17, 10, 6, 1)]
    public void Rows_carry_their_retries_and_factor(int index, int lives, int livesComplete, int factor)
    {
        var level = LevelData.Data[index];
        Assert.Equal((lives, livesComplete, factor), (level.LivesCount, level.LivesCompleteCount, level.Factor));
    }

    [Fact]
    public void A_fresh_row_has_its_defaults()
    {
        var level = new LevelModel();
        Assert.Equal((-1, 3, 1, 4, 0f), (level.Count, level.LivesCount, level.LivesCompleteCount, level.Factor, level.Points));
        Assert.Empty(level.Sets);
    }
}
