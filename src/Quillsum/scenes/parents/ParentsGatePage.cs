/*
 * Builds the sum that stands before the parents' pages and wires its keypad to the ParentsControl
 * passed in. Build lays out the panel from the top, then calls AddKey once per key. A key only
 * reports its tap through UI_Digit, UI_Erase or UI_Submit; no answer is kept or checked here. The
 * returned ParentsGate holds the question, the typed answer and the wrong-answer line, through
 * which the page is updated afterwards.
 */
using System.Globalization;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Parents;

namespace Quillsum.Scenes;

/// <summary>The gate: a lock, the multiplication, the typed answer and a keypad of digits, erase and OK.</summary>
internal static class ParentsGatePage
{
    private const float PANEL_WIDTH = 900;
    private const float PANEL_X = (Grid.WIDTH - PANEL_WIDTH) / 2;
    private const float PANEL_Y = 220;
    private const float PANEL_HEIGHT = 1560;

    // Down the panel: the lock, the title, the question, the typed answer, the "not quite" line.
    private const float LOCK_SIZE = 160;
    private const float LOCK_Y = 50;
    private const float LINE_INSET = 40;
    private const float LINE_WIDTH = PANEL_WIDTH - (2 * LINE_INSET);
    private const float TITLE_Y = 230;
    private const float TITLE_HEIGHT = 80;
    private const float QUESTION_Y = 330;
    private const float QUESTION_HEIGHT = 110;
    private const float TYPED_WIDTH = 300;
    private const float TYPED_Y = 470;
    private const float TYPED_HEIGHT = 150;
    private const float WRONG_Y = 640;
    private const float WRONG_HEIGHT = 100;

    // The keypad: three columns of four rows.
    private const int COLUMNS = 3;
    /// <summary>
    /// COLUMNS times four rows. The three indices below are the keys of the last row, left to
    /// right, and AddKey treats the other nine as digits.
    /// </summary>
    private const int KEYS = 12;
    private const int ERASE = 9;
    private const int ZERO = 10;
    private const int OK = 11;
    private const float KEY_WIDTH = 230;
    private const float KEY_HEIGHT = 150;
    private const float KEY_GAP = 30;
    private const float KEYPAD_Y = 970;
    private const float KEY_ICON_INSET = 28;
    private static readonly Color Wrong = Palette.Wrong;

    public static ParentsGate Build(SceneBuilder b, GameObject root, ParentsControl control)
    {
        var page = b.Node("Gate", root, 0, 0, Grid.WIDTH, Grid.HEIGHT);
        var panel = b.Node("Panel", page, PANEL_X, PANEL_Y, PANEL_WIDTH, PANEL_HEIGHT);
        b.Image(panel, ArtCatalog.UiPath("panel"), sliced: true);
        LayoutKit.Picture(b, panel, "Lock", ArtCatalog.UiPath("lock"), (PANEL_WIDTH - LOCK_SIZE) / 2, LOCK_Y, LOCK_SIZE, LOCK_SIZE);

        var title = b.Label(b.Node("Title", panel, LINE_INSET, TITLE_Y, LINE_WIDTH, TITLE_HEIGHT), "Text", "For grown-ups only", TypeScale.BODY, ParentsLook.Ink);
        b.Phrase(title, ParentsLook.PHRASE_GATE_TITLE);
        var question = b.Label(b.Node("Question", panel, LINE_INSET, QUESTION_Y, LINE_WIDTH, QUESTION_HEIGHT), "Text", "? × ?", TypeScale.TITLE, ParentsLook.Ink);
        var questionText = b.Phrase(question, ParentsLook.PHRASE_GATE_QUESTION);

        var slot = b.Node("Typed", panel, (PANEL_WIDTH - TYPED_WIDTH) / 2, TYPED_Y, TYPED_WIDTH, TYPED_HEIGHT);
        b.Image(slot, ArtCatalog.UiPath("slot"), sliced: true);
        // A plain text, unlike the phrases around it, since it shows typed digits; the returned
        // Text is where they are written.
        var typed = b.Label(slot, "Text", "?", TypeScale.DISPLAY, ParentsLook.Ink);

        // Node and phrase both go back to the caller. Nothing here hides the line, so whether it
        // shows is up to the holder of the record.
        var wrong = b.Node("Wrong", panel, LINE_INSET, WRONG_Y, LINE_WIDTH, WRONG_HEIGHT);
        var wrongText = b.Phrase(b.Label(wrong, "Text", "Not quite", TypeScale.CAPTION, Wrong), ParentsLook.PHRASE_GATE_WRONG);

        // Three keys of 230 and two gaps of 30 make 750, so the keypad starts (900 - 750) / 2 = 75
        // into the panel.
        var keypadX = (PANEL_WIDTH - ((COLUMNS * KEY_WIDTH) + ((COLUMNS - 1) * KEY_GAP))) / 2;
        for (var i = 0; i < KEYS; i++)
        {
            var x = keypadX + (i % COLUMNS * (KEY_WIDTH + KEY_GAP));
            // KEYPAD_Y counts from the page but the keys are placed within the panel, hence the
            // subtraction. The int division runs first and gives a whole row: key 10 is in row 3,
            // at y = 970 - 220 + 3 * 180 = 1290, and ends at 1440, inside the panel's 1560.
            var y = KEYPAD_Y - PANEL_Y + (i / COLUMNS * (KEY_HEIGHT + KEY_GAP));
            AddKey(b, panel, control, i, x, y);
        }

        return new ParentsGate(page, questionText, typed, wrong, wrongText);
    }

    // Keys 0-8 are the digits 1-9; then erase, 0 and OK, as on a phone.
    private static void AddKey(SceneBuilder b, GameObject panel, ParentsControl control, int i, float x, float y)
    {
        var name = i switch { ERASE => "Erase", ZERO => "Key0", OK => "Ok", _ => "Key" + (i + 1).ToString(CultureInfo.InvariantCulture) };
        var node = b.Node(name, panel, x, y, KEY_WIDTH, KEY_HEIGHT);
        switch (i)
        {
            case ERASE:
                LayoutKit.KeyButton(b, node, "button-orange").OnClick.AddListener(control.UI_Erase);
                // Rubbing out, not going back: the Back button has the arrow.
                ParentsScene.Icon(b, node, "icon-erase", KEY_ICON_INSET);
                break;
            case OK:
                LayoutKit.KeyButton(b, node, "button-green").OnClick.AddListener(control.UI_Submit);
                // Enter presses the focused button: on the gate that is OK, not Back.
                node.AddComponent<DefaultFocus>();
                ParentsScene.Icon(b, node, "icon-check", KEY_ICON_INSET);
                break;
            default:
                // Key 8 gives 9 and ZERO gives 0. digit is declared within this call, so each
                // button's lambda holds its own.
                var digit = i == ZERO ? 0 : i + 1;
                LayoutKit.KeyButton(b, node, "button-answer").OnClick.AddListener(() => control.UI_Digit(digit));
                b.Label(node, "Text", digit.ToString(CultureInfo.InvariantCulture), TypeScale.TITLE, ParentsLook.Ink);
                break;
        }
    }
}
