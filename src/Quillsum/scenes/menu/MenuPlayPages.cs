using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Session;

namespace Quillsum.Scenes;

/// <summary>The way to a puzzle: the picture choice (an offered picture above the list of all), the preview, the waiting screen.</summary>
internal static class MenuPlayPages
{
    /// <summary>Where the list of pictures starts, below the offer.</summary>
    public const float LIST_TOP = MenuKit.BODY_TOP + MenuScreens.OFFER_HEIGHT;

    public static GameObject BuildChoice(MenuKit k, GameObject screens, MainMenu menu)
    {
        var b = k.B;
        var screen = k.Screen(screens, MenuScreens.PLAY);
        k.Header(screen, "Menu.Choose", "Выбери картинку", menu.CancelPlay, new Color(0.3f, 0.7f, 0.35f));

        var offer = new GameObject(MenuScreens.OFFER, screen);
        offer.Rect.Fill();
        var card = k.Panel(offer, "Card", MenuKit.MARGIN, MenuKit.BODY_TOP, MenuKit.WIDTH - (2 * MenuKit.MARGIN), MenuScreens.OFFER_HEIGHT - 30f);
        var picture = b.Node("Picture", card, 30, 25, 275, 330);
        var shortcut = b.Button(picture, ArtCatalog.UiPath("slot"));
        shortcut.OnClick.AddListener(() => menu.PlayShortcutNew(menu.OfferedPuzzle));
        var image = b.Image(b.Node("Image", picture, 18, 18, 239, 294), null, keepAspect: true);
        image.RaycastTarget = false;
        menu.offerImage = image;
        menu.offerText = k.Text(card, "Offer Text", 330, 30, 600, 170, "Menu.Offer", "Картинка {0}", MenuKit.LABEL_SIZE);
        k.WideButton(card, "All", 330, 190, 600, "blue", "icon-pictures", "Menu.AllPictures", "Все картинки", menu.PlayNew);

        var list = new GameObject(MenuScreens.LIST, screen);
        list.Rect.Fill();
        menu.PlayListParent = list;
        return screen;
    }

    public static GameObject BuildPreview(MenuKit k, GameObject screens, MainMenu menu)
    {
        var b = k.B;
        var screen = k.Screen(screens, MenuScreens.NEW_PREVIEW);
        k.Header(screen, "Menu.Preview", "Новая картинка", menu.CancelPreviewsNew, new Color(0.3f, 0.7f, 0.35f));
        var frame = k.Panel(screen, "Picture Frame", 165, MenuKit.BODY_TOP, 750, 900);
        var image = b.Image(b.Node("Puzzle Image", screen, 165 + 45, MenuKit.BODY_TOP + 45, 660, 810), null, keepAspect: true);
        image.RaycastTarget = false;
        menu.previewNewGameImage = image;
        _ = frame;

        var description = b.Node("Level", screen, MenuKit.MARGIN, MenuKit.BODY_TOP + 940, MenuKit.WIDTH - (2 * MenuKit.MARGIN), 300);
        b.Image(new GameObject("Back", description), ArtCatalog.UiPath("panel"), sliced: true).GameObject.Rect.Fill();
        b.Image(new GameObject("Border", description), ArtCatalog.UiPath("frame"), sliced: true).GameObject.Rect.Fill();
        b.Label(description, "Header", "", MenuKit.LABEL_SIZE, Color.White, TextAlign.MiddleCenter).GameObject.Rect.Fill(30, 20, 30, 180);
        b.Label(description, "LevelDescription", "", MenuKit.BODY_SIZE, MenuKit.Ink).GameObject.Rect.Fill(40, 120, 40, 20);
        var frameControl = description.AddComponent<UI.FrameControl>();
        frameControl.Color = MenuKit.Purple;
        menu.levelDescription = description.AddComponent<LevelDescription>();

        k.WideButton(screen, "Play Button", 240, 1580, 600, "green", "icon-play", "Menu.Start", "Начать", menu.LoadNewLevel);
        return screen;
    }

    public static GameObject BuildWait(MenuKit k, GameObject screens, string name, string phrase, string fallback, out LocalizedText message)
    {
        var b = k.B;
        var screen = k.Screen(screens, name);
        var logo = b.Node("Logo", screen, 340, 560, 400, 400);
        b.Image(logo, ArtCatalog.UiPath("logo"), keepAspect: true).RaycastTarget = false;
        message = k.Text(screen, "Message", 90, 1000, 900, 160, phrase, fallback, MenuKit.TITLE_SIZE);
        return screen;
    }
}
