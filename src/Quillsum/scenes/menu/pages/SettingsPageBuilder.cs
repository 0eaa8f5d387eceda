using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Scenes.Panels;
using Quillsum.UI;

namespace Quillsum.Scenes.MenuPages;

/// <summary>
/// The settings page: rows of a caption and its control (sound, dates), the two language buttons, back
/// (keeps what is shown), done (stores it) and a padlock button to the parents' screen.
/// </summary>
internal static class SettingsPageBuilder
{
    public const string NAME = "Settings";
    public const float ROW_X = LayoutKit.MARGIN + 60f;
    public const float CAPTION_WIDTH = 340f;
    public const float CONTROL_X = ROW_X + CAPTION_WIDTH + 20f;
    public const float CONTROL_WIDTH = 500f;
    public const float ROW_HEIGHT = 150f;
    /// <summary>Between one row and the next: the same for every row, the comfort switches included.</summary>
    public const float ROW_GAP = 20f;
    public const float SOUND_Y = 300f;
    public const float DATE_Y = SOUND_Y + ROW_HEIGHT + ROW_GAP;
    public const float LANGUAGE_Y = DATE_Y + ROW_HEIGHT + ROW_GAP;
    public const float LANGUAGE_BUTTONS_Y = LANGUAGE_Y + ROW_HEIGHT;
    public const float LANGUAGE_BUTTON_WIDTH = 400f;
    public const float LANGUAGE_BUTTON_HEIGHT = 250f;
    public const float SOUND_ICON = 120f;
    public const float DONE_WIDTH = 460f;
    public const float COMFORT_Y = LANGUAGE_BUTTONS_Y + LANGUAGE_BUTTON_HEIGHT + ROW_GAP + 20f;
    public const float PANEL_HEIGHT = 1430f;

    // Inside a switch or the date button: the icon at the left, a little above the middle (the slab's shadow is
    // at its foot), and the words beside it.
    private const float ICON_X = 30f;
    private const float ICON_RAISE = 8f;
    private const float WORDS_SIDE = 30f;
    private const float WORDS_TOP = 12f;
    private const float WORDS_BOTTOM = 30f;
    private const float SOUND_WORDS_GAP = 50f;
    // Clear of the tick or cross also when "Выключено" fills its room in large text.
    private const float COMFORT_WORDS_GAP = 50f;
    private const float COMFORT_WORDS_RIGHT = 20f;
    /// <summary>"Выключено" is longer than the sound's words: a little smaller than the other labels.</summary>
    private const float COMFORT_WORDS_SIZE = TypeScale.SMALL + 4f;
    private const int DATE_FORMATS = 4;

    // The sound switch's words turn a little bluer when off.
    private static readonly Color32 WhiteWords = new(255, 255, 255);
    private static readonly Color32 PaleWords = new(225, 232, 255);

    public static SettingsPage Build(SceneBuilder b, GameObject parent, string name = NAME)
    {
        var page = LayoutKit.Page(parent, name);
        var back = LayoutKit.PageHeader(b, page, "Settings.Title", "Settings");
        LayoutKit.ContentPanel(b, page, LayoutKit.PANEL_Y, PANEL_HEIGHT);

        Caption(b, page, "Sound Caption", "Settings.Sound", "Sound", SOUND_Y);
        var sound = SoundSwitch(b, page);
        Caption(b, page, "Date Caption", "Settings.DateFormat", "Dates", DATE_Y);
        var date = DateChoice(b, page);
        // The language buttons have a row of their own below, so their caption may take the whole width.
        LayoutKit.PageLabel(b, page, "Language Caption", "Settings.Language", "Language", ROW_X, LANGUAGE_Y,
            LayoutKit.CONTENT_WIDTH - (2 * (ROW_X - LayoutKit.MARGIN)), ROW_HEIGHT, LayoutKit.HEADING_SIZE, TextAlign.MiddleLeft);
        var languages = LanguageButtonBuilder.Row(b, page, LayoutKit.MARGIN, LayoutKit.CONTENT_WIDTH, LANGUAGE_BUTTONS_Y, LANGUAGE_BUTTON_WIDTH, LANGUAGE_BUTTON_HEIGHT);

        ComfortSwitches(b, page, COMFORT_Y);
        var save = LayoutKit.ActionButton(b, page, "Done", (LayoutKit.WIDTH - DONE_WIDTH) / 2f, LayoutKit.BAR_Y, DONE_WIDTH, "button-green", "icon-check", "Settings.Done", "Done");
        // A padlock, not a word: the parents' screen asks its own grown-up question before it opens.
        var parents = LayoutKit.IconButton(b, page, "Parents", "lock", LayoutKit.WIDTH - LayoutKit.MARGIN - LayoutKit.ROUND_BUTTON, LayoutKit.BAR_Y);
        return new SettingsPage(page, sound, date, languages, back, save, parents);
    }

    private static void Caption(SceneBuilder b, GameObject page, string name, string phrase, string fallback, float y) =>
        LayoutKit.PageLabel(b, page, name, phrase, fallback, ROW_X, y, CAPTION_WIDTH, ROW_HEIGHT, LayoutKit.HEADING_SIZE, TextAlign.MiddleLeft);

    private static ToggleButtonNew SoundSwitch(SceneBuilder b, GameObject page)
    {
        var node = b.Node("Sound", page, CONTROL_X, SOUND_Y, CONTROL_WIDTH, ROW_HEIGHT);
        b.Button(node, LayoutKit.Ui("button-blue"));
        var icon = b.Image(b.Node("Icon", node, ICON_X, ((ROW_HEIGHT - SOUND_ICON) / 2f) - ICON_RAISE, SOUND_ICON, SOUND_ICON), LayoutKit.Ui("sound-on"), keepAspect: true);
        icon.RaycastTarget = false;
        var label = SceneBuilder.Rimmed(b.Label(node, "Text", "On", LayoutKit.LABEL_SIZE, Palette.Light));
        label.GameObject.Rect.Fill(SOUND_ICON + SOUND_WORDS_GAP, WORDS_TOP, WORDS_SIDE, WORDS_BOTTOM);
        return node.AddComponent(new ToggleButtonNew
        {
            buttonImage = icon,
            imageOn = icon.Sprite,
            ImageOff = b.Sprite(LayoutKit.Ui("sound-off")),
            defaultState = true,
            textOn = "On",
            textOff = "Off",
            phraseNameOn = "Settings.SoundOn",
            phraseNameOff = "Settings.SoundOff",
            colorOn = WhiteWords,
            colorOff = PaleWords,
        });
    }

    /// <summary>Three switches under the languages: less motion, larger text, read aloud.</summary>
    private static void ComfortSwitches(SceneBuilder b, GameObject page, float y)
    {
        var control = page.AddComponent<ComfortSettingsControl>();
        control.reducedMotion = Switch(b, page, "Motion", y, "Settings.ReducedMotion", "Less motion");
        control.largeText = Switch(b, page, "Large Text", y + ROW_HEIGHT + ROW_GAP, "Settings.LargeText", "Large text");
        control.readAloud = Switch(b, page, "Read Aloud", y + (2 * (ROW_HEIGHT + ROW_GAP)), "Settings.ReadAloud", "Read aloud");
    }

    /// <summary>A caption and an on/off button that says its state in words and with a tick or a cross.</summary>
    private static ToggleButtonNew Switch(SceneBuilder b, GameObject page, string name, float y, string phrase, string fallback)
    {
        LayoutKit.PageLabel(b, page, name + " Caption", phrase, fallback, ROW_X, y, CAPTION_WIDTH, ROW_HEIGHT, LayoutKit.PAGE_BODY_SIZE, TextAlign.MiddleLeft);
        var node = b.Node(name, page, CONTROL_X, y, CONTROL_WIDTH, ROW_HEIGHT);
        b.Button(node, LayoutKit.Ui("button-blue"));
        var icon = b.Image(b.Node("Icon", node, ICON_X, ((ROW_HEIGHT - SOUND_ICON) / 2f) - ICON_RAISE, SOUND_ICON, SOUND_ICON), LayoutKit.Ui("icon-close"), keepAspect: true);
        icon.RaycastTarget = false;
        SceneBuilder.Rimmed(b.Label(node, "Text", "", COMFORT_WORDS_SIZE, Palette.Light)).GameObject.Rect.Fill(SOUND_ICON + COMFORT_WORDS_GAP, WORDS_TOP, COMFORT_WORDS_RIGHT, WORDS_BOTTOM);
        return node.AddComponent(new ToggleButtonNew
        {
            buttonImage = icon,
            imageOn = b.Sprite(LayoutKit.Ui("icon-check")),
            ImageOff = icon.Sprite,
            textOn = "On",
            textOff = "Off",
            phraseNameOn = "Settings.ComfortOn",
            phraseNameOff = "Settings.ComfortOff",
            colorOn = WhiteWords,
            colorOff = WhiteWords,
        });
    }

    private static Dropdown DateChoice(SceneBuilder b, GameObject page)
    {
        var node = b.Node("Date", page, CONTROL_X, DATE_Y, CONTROL_WIDTH, ROW_HEIGHT);
        b.Image(node, LayoutKit.Ui("button-orange"), sliced: true);
        var caption = SceneBuilder.Rimmed(b.Label(node, "Label", "", LayoutKit.MENU_LABEL_SIZE, Palette.Light));
        caption.GameObject.Rect.Fill(WORDS_SIDE, WORDS_TOP, WORDS_SIDE, WORDS_BOTTOM);
        var dropdown = node.AddComponent<Dropdown>();
        dropdown.CaptionText = caption;
        dropdown.ItemTextColor = Palette.Ink;
        node.AddComponent(new DropDownLocalizedItems
        {
            Items = [.. Enumerable.Range(0, DATE_FORMATS).Select(i => new DropDownLocalizedItem { phraseName = "Settings.Date" + i })],
        });
        return dropdown;
    }
}
