/*
 * Registers a scene under its name and builds its whole object tree in code when the host asks for
 * it. Build reads the current profile, today's seconds and the clock once, so the picture and the
 * minutes stay as they were at building. Texts sit in placed boxes on one card, each bound to a
 * phrase, and the single button hands its click to the BreakControl on the canvas object.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Profiles;
using Quillsum.Scenes;

namespace Quillsum.BreakTime;

/// <summary>The friendly page shown when today's play time is up: the child's own picture, a word on a break, and the way to the menu.</summary>
public static class BreakScene
{
    public const string NAME = "Break";
    public const string PHRASE_TITLE = "Break.Title";
    public const string PHRASE_TEXT = "Break.Text";
    public const string PHRASE_MENU = "Break.Menu";

    private const float CARD_X = 90;
    private const float CARD_Y = 330;
    private const float CARD_WIDTH = 900;
    private const float CARD_HEIGHT = 1200;
    private static readonly Color Ink = new(0.24f, 0.2f, 0.4f);

    public static void Register(EngineHost host) => host.Scenes.Register(NAME, Build);

    public static GameObject Build(EngineHost host)
    {
        var b = new SceneBuilder(host);
        var scene = new GameObject(NAME);
        var root = new GameObject("Canvas", scene);
        root.AddComponent<Canvas>();
        b.Image(new GameObject("Background", root), ArtCatalog.BackgroundPath("menu")).GameObject.Rect.Fill();
        var card = b.Node("Card", root, CARD_X, CARD_Y, CARD_WIDTH, CARD_HEIGHT);
        b.Image(card, ArtCatalog.UiPath("panel"), sliced: true);

        // With no profile data, no current profile or no picture chosen, the default picture is
        // shown.
        var picture = ProfileData.Data?.Current?.Picture ?? ProfilePictures.DEFAULT;
        b.Image(b.Node("Picture", card, (CARD_WIDTH - 360) / 2, 60, 360, 360), ArtCatalog.ProfilePath(picture), keepAspect: true).RaycastTarget = false;
        var title = b.Label(b.Node("Title", card, 40, 460, CARD_WIDTH - 80, 110), "Text", "Time for a break!", 72, Ink);
        b.Phrase(title, PHRASE_TITLE);
        var text = b.Label(b.Node("Text", card, 60, 590, CARD_WIDTH - 120, 300), "Text", "", 44, Ink);
        var now = host.Platform.Now;
        // Play and practice seconds are summed before dividing, and the cast drops the remainder:
        // 1000 + 799 seconds give 29 minutes, not 30. Missing player data counts as an empty set
        // of stats.
        var minutes = (int)((PlayTime.TodaySeconds(PlayerData.Data?.Stats ?? [], now) + PracticeTime.TodaySeconds(now)) / 60);
        b.Phrase(text, PHRASE_TEXT).SetArguments(Locale.Formatter.ToString(minutes));

        var menu = b.Node("Menu", card, (CARD_WIDTH - 560) / 2, 950, 560, 160);
        b.Button(menu, ArtCatalog.UiPath("button-green"));
        var label = SceneBuilder.Rimmed(b.Label(menu, "Text", "To the menu", 52, Color.White));
        label.GameObject.Rect.Fill(40, LabelInsets.BUTTON_TOP, 40, LabelInsets.BUTTON_BOTTOM);
        b.Phrase(label, PHRASE_MENU);
        menu.AddComponent<DefaultFocus>();
        var control = root.AddComponent<BreakControl>();
        // The lookup relies on b.Button having already added the Button to this node.
        menu.GetComponent<Button>()!.OnClick.AddListener(control.UI_Menu);
        return scene;
    }
}
