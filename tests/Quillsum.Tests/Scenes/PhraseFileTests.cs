using Quillsum.Engine;
using Quillsum.Scenes;

namespace Quillsum.Tests.Scenes;

public class PhraseFileTests
{
    [Fact]
    public void The_phrase_file_reads_cleanly_with_both_languages_for_every_phrase()
    {
        var path = AssetLocator.Find(GameSetup.PHRASES_FILE);
        Assert.NotNull(path);

        var table = PhraseTable.Load(path);

        Assert.Empty(table.Problems);
        Assert.Equal(["Russian", "English"], table.Languages);
        Assert.All(table.Names, name =>
        {
            Assert.False(string.IsNullOrWhiteSpace(table.Get(name, "Russian")), $"{name} has no Russian text");
            Assert.False(string.IsNullOrWhiteSpace(table.Get(name, "English")), $"{name} has no English text");
        });
    }
}
