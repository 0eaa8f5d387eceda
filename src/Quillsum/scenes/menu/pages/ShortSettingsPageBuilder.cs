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
    public const float CHOOSE_Y = 780f;
    public const float BUTTONS_Y = 930f;
    public const float BUTTON_WIDTH = 420f;
    public const float BUTTON_HEIGHT = 320f;
    public const float SPEAKER_Y = 1280f;
    public const float SPEAKER_SIZE = 190f;
    public const float START_Y = 1500f;
    public const float START_WIDTH = 640f;

    public static ShortSettingsPage Build(SceneBuilder b, GameObject parent, string name = NAME)
    {
        var page = PageLayout.Page(parent, name);
        var logo = b.Image(b.Node("Logo", page, (PageLayout.WIDTH - LOGO_SIZE) / 2f, LOGO_Y, LOGO_SIZE, LOGO_SIZE), PageLayout.Ui("logo"), keepAspect: true);
        logo.RaycastTarget = false;
        PageLayout.Label(b, page, "Hello", "SettingsShort.Hello", "Hello!", PageLayout.MARGIN, HELLO_Y, PageLayout.CONTENT_WIDTH, 160f, HELLO_FONT);
        PageLayout.Label(b, page, "Choose", "SettingsShort.Choose", "Choose your language", PageLayout.MARGIN, CHOOSE_Y, PageLayout.CONTENT_WIDTH, 110f, PageLayout.HEADING_FONT);
        var languages = LanguageButtonBuilder.Row(b, page, 0f, PageLayout.WIDTH, BUTTONS_Y, BUTTON_WIDTH, BUTTON_HEIGHT);
        var speaker = b.Button(b.Node("Speaker", page, (PageLayout.WIDTH - SPEAKER_SIZE) / 2f, SPEAKER_Y, SPEAKER_SIZE, SPEAKER_SIZE), PageLayout.Ui("read-aloud"), sliced: false);
        speaker.GetComponent<Image>()!.PreserveAspect = true;
        speaker.OnClick.AddListener(page.AddComponent<Voice.LanguageChoiceVoice>().UI_SayChoices);
        var start = PageLayout.TextButton(b, page, "Start", "button-green", "icon-play", "SettingsShort.Start", "Let's go!",
            (PageLayout.WIDTH - START_WIDTH) / 2f, START_Y, START_WIDTH);
        return new ShortSettingsPage(page, languages, start);
    }
}
