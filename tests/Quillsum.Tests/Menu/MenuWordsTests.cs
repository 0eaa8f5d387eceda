/*
 * Checks that the button on the main screen and the header of the page it opens carry the same
 * text, for three pages under two country codes. The label is read before the page is opened, and
 * the two are compared with each other, not with fixed wording.
 */
using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Tests.Menu;

public class MenuWordsTests
{
    /// <summary>
    /// Country code, screen name as used in the object paths, and the menu call that opens it.
    /// </summary>
    public static TheoryData<int, string, Action<MainMenu>> Pages() => new()
    {
        { 0, "About", m => m.About() },
        { 1, "About", m => m.About() },
        { 0, "Settings", m => m.Settings() },
        { 1, "Settings", m => m.Settings() },
        { 0, "Results", m => m.Results() },
        { 1, "Results", m => m.Results() },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_menu_button_and_the_page_it_opens_say_the_same_name(int country, string screen, Action<MainMenu> open)
    {
        var model = MenuFixture.Player();
        model.CountryCode = country;
        using var game = MenuFixture.OnMain(model);
        var label = game.Engine.Find("Menu/Canvas/Screens/Main/" + screen + "/Text")!.GetComponent<Text>()!.Content;

        MenuFixture.Walk(game, open);
        var header = game.Engine.Find("Menu/Canvas/Screens/" + screen)!.FindChild("Header")!.GetComponent<Text>()!.Content;

        Assert.Equal(label, header);
    }
}
