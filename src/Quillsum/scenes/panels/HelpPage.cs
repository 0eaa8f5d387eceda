using Quillsum.Engine;
using Quillsum.Session;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>
/// The help popup: a header in the ribbon, the message, and a check button; the two-button form labels its
/// buttons with the popup's continue and cancel texts. <see cref="Cancel"/> is null on the one-button form.
/// </summary>
public sealed record HelpPage(GameObject Root, HelpPopupControl Help, Button Continue, Button? Cancel)
{
    public const string NAME = "Help";
    public const float MESSAGE_HEIGHT = 300;
    public const float TOP = 120;
    public const float HEADER_SIZE = 60;

    internal static HelpPage Build(SceneBuilder b, GameObject parent, bool withCancel = false)
    {
        var height = TOP + MESSAGE_HEIGHT + GAP + BUTTON_HEIGHT + PAD;
        var page = Page(parent, withCancel ? NAME + "Question" : NAME);
        var card = Card(b, page, height);
        var help = card.AddComponent<HelpPopupControl>();
        var header = Ribbon(b, card, "", "", BLUE);
        header.GameObject.Name = "Header";
        header.FontSize = HEADER_SIZE;
        help.header = header;
        help.message = Label(b, card, "Text", PAD, TOP, INNER_WIDTH, MESSAGE_HEIGHT, BODY_SIZE, Ink);
        var y = TOP + MESSAGE_HEIGHT + GAP;
        if (!withCancel)
        {
            // One button needs no words: the check mark reads the same in every language.
            var ok = ActionButton(b, card, "Continue", PAD, y, INNER_WIDTH, GREEN, "icon-check");
            return new HelpPage(page, help, ok, null);
        }

        var buttons = LabelledButtonRow(b, card, y,
            ("Cancel", ORANGE, "icon-close", "", ""),
            ("Continue", GREEN, "icon-check", "", ""));
        help.cancelText = buttons[0].Label;
        help.continueText = buttons[1].Label;
        return new HelpPage(page, help, buttons[1].Button, buttons[0].Button);
    }
}
