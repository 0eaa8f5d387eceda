/*
 * Walks every task of every level in each of two languages and requires a spoken line of one to
 * eight seconds, built from the shipped clips.
 */
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Voice;

namespace Quillsum.Tests.Voice;

public class SpokenSumCoverageTests
{
    [Theory]
    [InlineData(LocalizationService.RUSSIAN)]
    [InlineData(LocalizationService.ENGLISH)]
    public void Every_example_of_every_level_is_said_from_the_shipped_clips(string language)
    {
        var catalog = VoiceCatalog.For(language);
        var examples = 0;
        foreach (var level in LevelData.Data)
        {
            // A level holds indexes into TaskSet.Data, not the sets themselves.
            foreach (var set in level.Sets.Select(i => TaskSet.Data[i]))
            {
                foreach (var task in set.Tasks)
                {
                    var line = SpokenSum.Line(catalog, task.A, set.SetType, task.B);
                    Assert.True(line is not null, $"level {level.Index}: {task.A} {set.SetType} {task.B} has no spoken sum in {language}");
                    Assert.InRange(line.Length, 1f, 8f);
                    examples++;
                }
            }
        }

        // Guards against a pass on empty data: with no levels or tasks the loops would assert
        // nothing.
        Assert.True(examples > 300);
    }
}
