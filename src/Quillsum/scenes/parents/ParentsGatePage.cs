using System.Globalization;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Parents;

namespace Quillsum.Scenes;

/// <summary>The gate: a lock, the multiplication, the typed answer and a keypad of digits, erase and OK.</summary>
internal static class ParentsGatePage
{
    private const float PANEL_X = 90;
    private const float PANEL_Y = 220;
    private const float PANEL_WIDTH = 900;
    private const float PANEL_HEIGHT = 1560;
    private const float KEY_WIDTH = 230;
    private const float KEY_HEIGHT = 150;
    private const float KEY_GAP = 30;
    private const float KEYPAD_Y = 970;
    private static readonly Color Wrong = Palette.Wrong;

    public static GameObject Build(SceneBuilder b, GameObject root, ParentsControl control)
    {
        var page = b.Node("Gate", root, 0, 0, Canvas.DefaultWidth, Canvas.DefaultHeight);
        var panel = b.Node("Panel", page, PANEL_X, PANEL_Y, PANEL_WIDTH, PANEL_HEIGHT);
        b.Image(panel, ArtCatalog.UiPath("panel"), sliced: true);
        var lockIcon = b.Image(b.Node("Lock", panel, 370, 50, 160, 160), ArtCatalog.UiPath("lock"), keepAspect: true);
        lockIcon.RaycastTarget = false;

        var title = b.Label(b.Node("Title", panel, 40, 230, 820, 80), "Text", "For grown-ups only", TypeScale.BODY, ParentsLook.Ink);
        b.Phrase(title, ParentsLook.PHRASE_GATE_TITLE);
        var question = b.Label(b.Node("Question", panel, 40, 330, 820, 110), "Text", "? × ?", TypeScale.TITLE, ParentsLook.Ink);
        control.GateQuestion = b.Phrase(question, ParentsLook.PHRASE_GATE_QUESTION);

        var slot = b.Node("Typed", panel, 300, 470, 300, 150);
        b.Image(slot, ArtCatalog.UiPath("slot"), sliced: true);
        control.GateTyped = b.Label(slot, "Text", "?", TypeScale.DISPLAY, ParentsLook.Ink);

        var wrong = b.Node("Wrong", panel, 40, 640, 820, 100);
        control.GateWrongText = b.Phrase(b.Label(wrong, "Text", "Not quite", TypeScale.CAPTION, Wrong), ParentsLook.PHRASE_GATE_WRONG);
        control.GateWrong = wrong;

        var keypadX = (PANEL_WIDTH - ((3 * KEY_WIDTH) + (2 * KEY_GAP))) / 2;
        for (var i = 0; i < 12; i++)
        {
            var x = keypadX + (i % 3 * (KEY_WIDTH + KEY_GAP));
            var y = KEYPAD_Y - PANEL_Y + (i / 3 * (KEY_HEIGHT + KEY_GAP));
            AddKey(b, panel, control, i, x, y);
        }

        return page;
    }

    // Keys 0-8 are the digits 1-9; then erase, 0 and OK, as on a phone.
    private static void AddKey(SceneBuilder b, GameObject panel, ParentsControl control, int i, float x, float y)
    {
        var name = i switch { 9 => "Erase", 10 => "Key0", 11 => "Ok", _ => "Key" + (i + 1).ToString(CultureInfo.InvariantCulture) };
        var node = b.Node(name, panel, x, y, KEY_WIDTH, KEY_HEIGHT);
        switch (i)
        {
            case 9:
                LayoutKit.KeyButton(b, node, "button-orange").OnClick.AddListener(control.UI_Erase);
                // Rubbing out, not going back: the Back button has the arrow.
                ParentsScene.Icon(b, node, "icon-erase", 28);
                break;
            case 11:
                LayoutKit.KeyButton(b, node, "button-green").OnClick.AddListener(control.UI_Submit);
                // Enter presses the focused button: on the gate that is OK, not Back.
                node.AddComponent<DefaultFocus>();
                ParentsScene.Icon(b, node, "icon-check", 28);
                break;
            default:
                var digit = i == 10 ? 0 : i + 1;
                LayoutKit.KeyButton(b, node, "button-answer").OnClick.AddListener(() => control.UI_Digit(digit));
                b.Label(node, "Text", digit.ToString(CultureInfo.InvariantCulture), TypeScale.TITLE, ParentsLook.Ink);
                break;
        }
    }
}
