/*
 * Lays out the first-start page as one column: logo, greeting, language prompt, language buttons,
 * speaker and start button. The speaker is wired here to a LanguageChoiceVoice on the page node,
 * while the language buttons and the start button are returned in a ShortSettingsPage, start
 * without a listener. The vertical positions are separate constants, so making one part taller
 * means moving those below it by hand.
 */
using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Scenes.MenuPages;

/// <summary>The first-start page: the logo, a greeting, "choose your language", a big speaker that says the choices, and a big start button.</summary>
internal static class ShortSettingsPageBuilder
{
    public const string NAME = "Settings Short";
    public const float LOGO_SIZE = 440f;
    public const float LOGO_Y = 120f;
    public const float HELLO_Y = 600f;
    public const float HELLO_FONT = TypeScale.GREETING;
    public const float HELLO_HEIGHT = 160f;
    public const float CHOOSE_Y = 780f;
    public const float CHOOSE_HEIGHT = 110f;
    /// <summary>
    /// The row ends at 930 + 320 = 1250, which leaves 30 units before the speaker at 1280; the
    /// speaker ends at 1470, again 30 above the start button.
    /// </summary>
    public const float BUTTONS_Y = 930f;
    public const float BUTTON_WIDTH = 420f;
    public const float BUTTON_HEIGHT = 320f;
    public const float SPEAKER_Y = 1280f;
    public const float SPEAKER_SIZE = 190f;
    public const float START_Y = 1500f;
    public const float START_WIDTH = 640f;

    public static ShortSettingsPage Build(SceneBuilder b, GameObject parent, string name = NAME)
    {
        var page = LayoutKit.Page(parent, name);
        var logo = b.Image(b.Node("Logo", page, (LayoutKit.WIDTH - LOGO_SIZE) / 2f, LOGO_Y, LOGO_SIZE, LOGO_SIZE), LayoutKit.Ui("logo"), keepAspect: true);
        logo.RaycastTarget = false;
        LayoutKit.PageLabel(b, page, "Hello", "SettingsShort.Hello", "Hello!", LayoutKit.MARGIN, HELLO_Y, LayoutKit.CONTENT_WIDTH, HELLO_HEIGHT, HELLO_FONT);
        LayoutKit.PageLabel(b, page, "Choose", "SettingsShort.Choose", "Choose your language", LayoutKit.MARGIN, CHOOSE_Y, LayoutKit.CONTENT_WIDTH, CHOOSE_HEIGHT, LayoutKit.HEADING_SIZE);
        // The row gets the whole page width from 0, not the margins that the labels keep.
        var languages = LanguageButtonBuilder.Row(b, page, 0f, LayoutKit.WIDTH, BUTTONS_Y, BUTTON_WIDTH, BUTTON_HEIGHT);
        var speaker = b.Button(b.Node("Speaker", page, (LayoutKit.WIDTH - SPEAKER_SIZE) / 2f, SPEAKER_Y, SPEAKER_SIZE, SPEAKER_SIZE), LayoutKit.Ui("read-aloud"), sliced: false);
        // The button's picture is an Image on the same node; keeping its aspect stops the unsliced
        // icon from being stretched.
        speaker.GetComponent<Image>()!.PreserveAspect = true;
        speaker.OnClick.AddListener(page.AddComponent<Voice.LanguageChoiceVoice>().UI_SayChoices);
        var start = LayoutKit.ActionButton(b, page, "Start", (LayoutKit.WIDTH - START_WIDTH) / 2f, START_Y, START_WIDTH, "button-green", "icon-play", "SettingsShort.Start", "Let's go!");
        return new ShortSettingsPage(page, languages, start);
    }
}
