/*
 * Pins what a CodepointSet holds at the start and how AddText grows it, with its return value,
 * Version and Count as the signs of growth.
 */
using Quillsum.Desktop.Fonts;

namespace Quillsum.Desktop.Tests.Fonts;

public class CodepointSetTests
{
    [Theory]
    [InlineData('A')]
    [InlineData('7')]
    [InlineData('?')]
    [InlineData('Ж')]
    [InlineData('ё')]
    [InlineData('«')]
    [InlineData('—')]
    public void Holds_latin_cyrillic_digits_and_punctuation_from_the_start(char c) =>
        Assert.True(new CodepointSet().Contains(c));

    [Fact]
    public void A_new_character_grows_the_set_once_and_stays_sorted_and_distinct()
    {
        var set = new CodepointSet();
        var version = set.Version;

        Assert.True(set.AddText("3 ✓ 5 ✓"));
        // Nothing here is new: the Cyrillic letters are there from the start and the tick came
        // with the previous call.
        Assert.False(set.AddText("Привет ✓"));

        var all = set.ToArray();
        Assert.Contains(0x2713, all);
        Assert.True(set.Version > version);
        Assert.Equal(all.Distinct().Order(), all);
    }

    [Fact]
    public void Characters_beyond_the_basic_plane_count_as_one_and_control_characters_are_left_out()
    {
        var set = new CodepointSet();
        var before = set.Count;

        set.AddText("\n\t😀");

        // The emoji is two UTF-16 chars but one codepoint; the newline and tab add nothing.
        Assert.Equal(before + 1, set.Count);
        Assert.True(set.Contains(0x1F600));
    }
}
