using Quillsum.Locale;
using Lang = Quillsum.Locale.Locale;

namespace Quillsum.Tests.Locale;

public class LocaleInfoTests
{
    [Theory]
    [InlineData(-1, "Ukrainian", Lang.Russian)]
    [InlineData(-1, "Russian", Lang.Russian)]
    [InlineData(-1, "Belarusian", Lang.Russian)]
    [InlineData(-1, "Lithuanian", Lang.Russian)]
    [InlineData(-1, "German", Lang.English)]
    [InlineData(-1, "Unknown", Lang.English)]
    [InlineData(-1, "English", Lang.English)]
    [InlineData(0, "English", Lang.Russian)]
    [InlineData(0, "German", Lang.Russian)]
    [InlineData(1, "Ukrainian", Lang.English)]
    [InlineData(1, "Unknown", Lang.English)]
    public void StoredLanguageWinsElseTheDeviceDecides(int stored, string system, Lang expected) =>
        Assert.Equal(expected, LocaleInfo.Get(stored, system));
}
