/*
 * Lays out four menu screens from fixed coordinates: the first-start settings, the full settings,
 * the about screen and the rate-us prompt. Each public method creates its screen, binds its
 * buttons mostly to MainMenu methods and returns the screen's root. Controls the menu needs later
 * are written straight into its fields, so the menu must exist first. Both settings screens share
 * Languages for the flag tiles, while Comfort and Switch serve the full settings alone.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Locale;
using Quillsum.Menu;
using Quillsum.UI;

namespace Quillsum.Scenes;

/// <summary>The frames of the settings, the short first-start settings, the about screen and the rate-us prompt.</summary>
internal static class MenuSettingsPages
{
    public static GameObject BuildShort(MenuKit k, GameObject screens, MainMenu menu)
    {
        var screen = k.Screen(screens, MenuScreens.SETTINGS_SHORT);
        // The null stands where the settings and about screens pass their cancel action: this
        // screen is left through its confirm button, which saves.
        k.Header(screen, "Menu.Welcome", "Привет!", null);
        k.Text(screen, "Choose", MenuKit.MARGIN, MenuKit.BODY_TOP + 40, MenuKit.WIDTH - (2 * MenuKit.MARGIN), 140, "Menu.ChooseLanguage", "Выбери язык", MenuKit.TITLE_SIZE);
        Languages(k, screen, menu, MenuKit.BODY_TOP + 260);
        k.WideButton(screen, "Confirm", 240, 1400, 600, "green", "icon-check", "Menu.Ok", "Готово", menu.SaveShortSettings);
        return screen;
    }

    public static GameObject BuildSettings(MenuKit k, GameObject screens, MainMenu menu)
    {
        var b = k.B;
        var screen = k.Screen(screens, MenuScreens.SETTINGS);
        k.Header(screen, "Settings.Title", "Настройки", menu.CancelSettings);
        var width = MenuKit.WIDTH - (2 * MenuKit.MARGIN);
        var y = MenuKit.BODY_TOP;

        // "Settings/Sound": the switch's picture and label follow its state.
        k.Text(screen, "Sound Label", MenuKit.MARGIN, y, 440, 160, "Settings.Sound", "Звук", MenuKit.LABEL_SIZE);
        var sound = b.Node("Sound", screen, 520, y, 500, 160);
        b.Button(sound, ArtCatalog.UiPath("button-blue"));
        var icon = b.Image(b.Node("Icon", sound, 24, 20, 120, 120), ArtCatalog.UiPath("sound-on"), keepAspect: true);
        icon.RaycastTarget = false;
        SceneBuilder.Rimmed(b.Label(sound, "Text", "", MenuKit.LABEL_SIZE, Color.White)).GameObject.Rect.Fill(150, 10, 20, 10);
        var toggle = sound.AddComponent<ToggleButtonNew>();
        toggle.buttonImage = icon;
        // The icon starts with the sound-on picture, so its sprite is reused here; it must be read
        // before anything swaps the icon's picture.
        toggle.imageOn = icon.Sprite;
        toggle.ImageOff = b.Sprite(ArtCatalog.UiPath("sound-off"));
        toggle.phraseNameOn = "Settings.SoundOn";
        toggle.phraseNameOff = "Settings.SoundOff";
        toggle.textOn = "Включён";
        toggle.textOff = "Выключен";
        toggle.colorOff = new Color32(255, 255, 255);
        menu.settingsSound = toggle;

        // "Settings/Date": four ways of writing a date, in the order of the stored format.
        y += 200;
        k.Text(screen, "Date Label", MenuKit.MARGIN, y, 440, 160, "Settings.DateFormat", "Даты", MenuKit.LABEL_SIZE);
        var date = b.Node("Date", screen, 520, y, 500, 160);
        b.Image(date, ArtCatalog.UiPath("button-purple"), sliced: true);
        var caption = SceneBuilder.Rimmed(b.Label(date, "Label", "", MenuKit.LABEL_SIZE, Color.White));
        var dropdown = date.AddComponent<Dropdown>();
        dropdown.CaptionText = caption;
        var items = date.AddComponent<DropDownLocalizedItems>();
        // The phrase names run from Settings.Date0 to Settings.Date3. An item's position is its
        // stored format, so putting a new one in between would change what the later stored values
        // mean.
        items.Items = [.. Enumerable.Range(0, 4).Select(i => new DropDownLocalizedItem { phraseName = "Settings.Date" + i })];
        menu.settingsDateFormat = dropdown;

        y += 220;
        k.Text(screen, "Language Label", MenuKit.MARGIN, y, width, 100, "Settings.Language", "Язык", MenuKit.LABEL_SIZE);
        Languages(k, screen, menu, y + 120);
        // Counted from the body's top, the language label stands at 420, the tiles at 540 to 940
        // and the switches at 960 to 1280. The confirm button has a fixed top of 1600, so it does
        // not move along when a row grows.
        Comfort(k, screen, y + 540);
        k.WideButton(screen, "Confirm", 240, 1600, 600, "green", "icon-check", "Settings.Done", "Готово", menu.SaveSettings);
        return screen;
    }

    public static GameObject BuildAbout(MenuKit k, GameObject screens, MainMenu menu)
    {
        var b = k.B;
        var screen = k.Screen(screens, MenuScreens.ABOUT);
        k.Header(screen, "About.Title", "Об игре", menu.CancelAbout);
        var logo = b.Node("Logo", screen, 390, MenuKit.BODY_TOP, 300, 300);
        b.Image(logo, ArtCatalog.UiPath("logo"), keepAspect: true).RaycastTarget = false;
        k.Text(screen, "Name", MenuKit.MARGIN, MenuKit.BODY_TOP + 310, 960, 110, "About.Name", "Квиллсум", MenuKit.TITLE_SIZE);
        var version = k.Text(screen, "Version", MenuKit.MARGIN, MenuKit.BODY_TOP + 420, 960, 80, "About.Version", "Версия {0}", MenuKit.BODY_SIZE);
        // Adds to the labels already there, so menu.versions must not be null by now, and a later
        // plain assignment would drop this label.
        menu.versions = [.. menu.versions, version];

        // The rating area: the form, the thanks, and the address to write to when no mail program starts.
        var area = b.Node("Rate", screen, MenuKit.MARGIN, MenuKit.BODY_TOP + 540, 960, 900);
        var form = new GameObject("Form", area);
        form.Rect.Fill();
        k.Text(form, "Question", 0, 0, 960, 180, "About.Question", "Тебе нравится игра? Поставь звёздочки!", MenuKit.LABEL_SIZE);
        var stars = Panels.RatingStarsPart.Build(b, form, 0, 200, 960, 150);
        // Both buttons of the form end in SendFeedback: the rating's button passes true, the one
        // for writing a letter passes false.
        k.WideButton(form, "Send", 130, 400, 700, "green", "icon-check", "About.Send", "Отправить оценку", () => menu.SendFeedback(true));
        k.WideButton(form, "Write", 130, 620, 700, "blue", "icon-mail", "About.Write", "Написать нам", () => menu.SendFeedback(false));
        var thanks = new GameObject("Thanks", area);
        thanks.Rect.Fill();
        k.Text(thanks, "Text", 0, 100, 960, 300, "About.Thanks", "Спасибо за оценку!", MenuKit.TITLE_SIZE);
        var failed = new GameObject("Mail Failed", area);
        failed.Rect.Fill();
        var message = k.Text(failed, "Text", 0, 0, 960, 400, "Feedback.MailFailed", "Почта не открылась. Напиши нам сам: {0}", MenuKit.LABEL_SIZE);
        var panel = area.AddComponent<WaitablePanelControl>();
        panel.panels = [form, thanks, failed];
        // Added after the panel component because its handler needs it. It asks the panel for its
        // Rate state and leaves the about screen open.
        k.WideButton(failed, "Ok", 130, 450, 700, "green", "icon-check", "Feedback.Ok", "Хорошо", () => panel.ShowPanel(RateUsType.Rate));
        // The three parts fill the same area, so just the form starts active; otherwise their
        // texts would lie over one another.
        thanks.SetActive(false);
        failed.SetActive(false);
        var feedback = area.AddComponent<FeedbackControl>();
        feedback.Panel = panel;
        feedback.Stars = stars.Stars;
        feedback.MailFailedText = message;
        menu.starsControl = stars.Stars;
        menu.ratePanelControl = panel;
        menu.feedbackControl = feedback;
        return screen;
    }

    public static GameObject BuildRateUs(MenuKit k, GameObject screens, MainMenu menu)
    {
        var screen = k.Screen(screens, MenuScreens.RATE_US);
        // The dimming goes in before the box, so that the box lies over it.
        k.Dim(screen);
        var box = k.Panel(screen, "Panel", 120, 520, 840, 860);
        var rate = new GameObject("Rate", box);
        rate.Rect.Fill();
        k.Text(rate, "Question", 60, 50, 720, 240, "RateUs.Question", "Тебе нравится «Квиллсум»?", MenuKit.TITLE_SIZE);
        k.WideButton(rate, "Rate", 60, 320, 720, "green", "icon-rate", "RateUs.Rate", "Оценить", menu.UI_RateUs);
        k.WideButton(rate, "Later", 60, 540, 720, "blue", "icon-next", "RateUs.Later", "Позже", menu.UI_RateLater);
        var thanks = new GameObject("Thanks", box);
        thanks.Rect.Fill();
        k.Text(thanks, "Text", 60, 50, 720, 260, "RateUs.Thanks", "Спасибо!", MenuKit.TITLE_SIZE);
        k.WideButton(thanks, "Ok", 60, 430, 720, "green", "icon-check", "Feedback.Ok", "Хорошо", menu.UI_RateThanks);
        thanks.SetActive(false);
        var panel = box.AddComponent<WaitablePanelControl>();
        // The rating part comes first and the thanks second, the same order the about screen gives
        // its first two parts.
        panel.panels = [rate, thanks];
        menu.rateUsPanel = panel;
        return screen;
    }

    /// <summary>
    /// Sets more than the row's height: at 150 the icon's box is 110 square with 20 free above and
    /// below, the text starts at 150, clear of that box's right edge at 134, and the second switch
    /// stands 170 below the first.
    /// </summary>
    public const float COMFORT_ROW = 150f;

    /// <summary>Two switches under the languages: less motion, larger text.</summary>
    private static void Comfort(MenuKit k, GameObject screen, float y)
    {
        // One control on the screen holds both switches, so a second call for the same screen
        // would add a second control.
        var control = screen.AddComponent<ComfortSettingsControl>();
        control.reducedMotion = Switch(k, screen, "Motion", y, "Settings.ReducedMotion", "Меньше движения");
        control.largeText = Switch(k, screen, "Large Text", y + COMFORT_ROW + 20, "Settings.LargeText", "Крупный текст");
    }

    /// <summary>A label and an on/off button that says its state in words and with a tick or a cross.</summary>
    private static ToggleButtonNew Switch(MenuKit k, GameObject screen, string name, float y, string phrase, string fallback)
    {
        var b = k.B;
        k.Text(screen, name + " Label", MenuKit.MARGIN, y, 440, COMFORT_ROW, phrase, fallback, MenuKit.BODY_SIZE);
        var node = b.Node(name, screen, 520, y, 500, COMFORT_ROW);
        b.Button(node, ArtCatalog.UiPath("button-blue"));
        var icon = b.Image(b.Node("Icon", node, 24, 20, COMFORT_ROW - 40, COMFORT_ROW - 40), ArtCatalog.UiPath("icon-close"), keepAspect: true);
        icon.RaycastTarget = false;
        SceneBuilder.Rimmed(b.Label(node, "Text", "", MenuKit.BODY_SIZE, Color.White)).GameObject.Rect.Fill(COMFORT_ROW, 10, 20, 10);
        var toggle = node.AddComponent<ToggleButtonNew>();
        toggle.buttonImage = icon;
        toggle.imageOn = b.Sprite(ArtCatalog.UiPath("icon-check"));
        // The icon starts as the cross, so the off picture is taken from it, the reverse of the
        // sound switch, which starts with its on picture.
        toggle.ImageOff = icon.Sprite;
        toggle.phraseNameOn = "Settings.ComfortOn";
        toggle.phraseNameOff = "Settings.ComfortOff";
        toggle.textOn = "Включено";
        toggle.textOff = "Выключено";
        toggle.colorOff = new Color32(255, 255, 255);
        return toggle;
    }

    /// <summary>
    /// All three parts stay under 0.45, so the label of a tile that is not chosen still reads on
    /// the light tile.
    /// </summary>
    private static readonly Color NotChosenInk = new(0.36f, 0.34f, 0.44f);

    private static GameObject ChosenMark(MenuKit k, GameObject tile)
    {
        var mark = new GameObject("Chosen", tile);
        // Negative insets push the mark 14 beyond the tile on each side.
        mark.Rect.Fill(-14, -14, -14, -14);
        var frame = k.B.Image(mark, ArtCatalog.UiPath("frame"), sliced: true);
        frame.Color = MenuKit.Purple;
        frame.RaycastTarget = false;
        // The tile's size must be set before this call, as the tick is placed from its right edge.
        // For a tile 380 wide it starts at 310 within the mark, which itself begins 14 left of the
        // tile, so it spans 296 to 406 and sticks out by 26. The next tile begins at 420.
        k.B.Image(k.B.Node("Tick", mark, tile.Rect.Size.X - 70, -20, 110, 110), ArtCatalog.UiPath("icon-check"), keepAspect: true).RaycastTarget = false;
        return mark;
    }

    /// <summary>The two flag buttons; the chosen language in full colour.</summary>
    private static void Languages(MenuKit k, GameObject screen, MainMenu menu, float y)
    {
        screen.AddComponent<LanguageButtonsRefresh>().Menu = menu;
        var b = k.B;
        (Locale.Locale Id, string Flag, string Name)[] languages = [(Locale.Locale.Russian, "flag-ru", "Русский"), (Locale.Locale.English, "flag-en", "English")];
        for (var i = 0; i < languages.Length; i++)
        {
            var (id, flag, name) = languages[i];
            // Tiles are 380 wide and 420 apart, so the two span 140 to 520 and 560 to 940; a third
            // would start at 980.
            var node = b.Node("Language " + name, screen, 140 + (i * 420), y, 380, 400);
            b.Button(node, ArtCatalog.UiPath("slot"));
            // The flag takes no pointer input, so a click on it reaches the tile's button.
            b.Image(b.Node("Flag", node, 50, 40, 280, 210), ArtCatalog.UiPath(flag), keepAspect: true).RaycastTarget = false;
            // In the 400 high tile the flag's box ends at 250 and the label fills 270 to 370.
            b.Label(node, "Text", name, MenuKit.LABEL_SIZE, MenuKit.Ink).GameObject.Rect.Fill(10, 270, 10, 30);
            var button = node.AddComponent<LanguageButton>();
            button.LocaleId = id;
            // The label stays dark on the light tile; the chosen one gets a strong frame and a tick.
            button.colorOn = MenuKit.Ink;
            button.colorOff = NotChosenInk;
            button.chosenMark = ChosenMark(k, node);
        }
    }
}
