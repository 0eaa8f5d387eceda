/*
 * Builds a rating area of three pages that share one size and one place inside the panel, with
 * only the form active at first. Build measures the panel, fills the form, the thanks page and the
 * mail-failed page, then hands the pages, stars and send button to a FeedbackControl on the root
 * node. The mail-failed page's OK button is bound here to return to the form, while the thanks
 * page's OK button is returned without a listener.
 */
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Scenes.Panels;
using Quillsum.UI;

namespace Quillsum.Scenes.MenuPages;

/// <summary>Builds a rating area inside a panel: pages "Form", "Thanks" and "Mail Failed" of one <see cref="WaitablePanelControl"/>.</summary>
internal static class RatingAreaBuilder
{
    public const float PADDING = 40f;
    public const float STAR_SIZE = 130f;
    public const float STARS_WIDTH = 760f;
    public const float OK_WIDTH = 420f;
    public const float THANKS_ICON = 150f;

    /// <summary>The form's own parts: the texts above the stars, where the stars and buttons sit, the send button's look.</summary>
    public sealed record Form(string QuestionPhrase, string QuestionFallback, float QuestionHeight, float StarsY, float ButtonsY, string SendPhrase, string SendFallback, float SendWidth, string ThanksPhrase, string ThanksFallback);

    /// <summary>
    /// The panel needs its final size before this call, because positions are worked out once from
    /// its SizeDelta. The addFormButtons callback runs before Build returns, so RateUsPageBuilder
    /// can read the button it stored there straight afterwards.
    /// </summary>
    public static RatingArea Build(SceneBuilder b, GameObject panel, Form form, Action<GameObject, float>? addFormButtons = null)
    {
        var size = panel.Rect.SizeDelta;
        float inner = size.X - (2 * PADDING);
        var root = b.Node("Rating", panel, 0f, 0f, size.X, size.Y);
        var formPage = b.Node("Form", root, 0f, 0f, size.X, size.Y);
        var thanks = b.Node("Thanks", root, 0f, 0f, size.X, size.Y);
        var failed = b.Node("Mail Failed", root, 0f, 0f, size.X, size.Y);

        var question = LayoutKit.PageLabel(b, formPage, "Question", form.QuestionPhrase, form.QuestionFallback, PADDING, PADDING, inner, form.QuestionHeight, LayoutKit.HEADING_SIZE);
        question.Wrap = true;
        // The stars are the shared rating row of the award and progress views.
        var stars = RatingStarsPart.Build(b, formPage, (size.X - STARS_WIDTH) / 2f, form.StarsY, STARS_WIDTH, STAR_SIZE).Stars;
        // Alone, the send button is centred; with a callback it moves to the left padding to leave
        // room. In a 1000-wide panel with 450-wide buttons, send spans 40 to 490 and the rate-us
        // page's later button 510 to 960.
        float sendX = addFormButtons is null ? (size.X - form.SendWidth) / 2f : PADDING;
        var send = LayoutKit.ActionButton(b, formPage, "Send", sendX, form.ButtonsY, form.SendWidth, "button-green", "icon-rate", form.SendPhrase, form.SendFallback);
        addFormButtons?.Invoke(formPage, form.ButtonsY);

        var icon = b.Image(b.Node("Icon", thanks, (size.X - THANKS_ICON) / 2f, PADDING, THANKS_ICON, THANKS_ICON), LayoutKit.Ui("heart"), keepAspect: true);
        icon.RaycastTarget = false;
        // The height leaves one padding above the OK button: with ButtonsY 660 it is 660 - 150 -
        // 80 = 430, so the text runs from 190 to 620. ButtonsY must therefore stay above 230.
        LayoutKit.PageLabel(b, thanks, "Text", form.ThanksPhrase, form.ThanksFallback, PADDING, PADDING + THANKS_ICON, inner, form.ButtonsY - THANKS_ICON - (2 * PADDING), LayoutKit.HEADING_SIZE);
        var thanksOk = LayoutKit.ActionButton(b, thanks, "OK", (size.X - OK_WIDTH) / 2f, form.ButtonsY, OK_WIDTH, "button-blue", "icon-check", "Feedback.Ok", "OK");

        // The {0} stays in the text here; FeedbackControl receives this label's LocalizedText
        // below.
        var message = LayoutKit.PageLabel(b, failed, "Message", "Feedback.MailFailed", "The mail program did not open. Please write to us: {0}",
            PADDING, PADDING, inner, form.ButtonsY - (2 * PADDING), LayoutKit.PAGE_BODY_SIZE);
        var failedOk = LayoutKit.ActionButton(b, failed, "OK", (size.X - OK_WIDTH) / 2f, form.ButtonsY, OK_WIDTH, "button-blue", "icon-check", "Feedback.Ok", "OK");

        thanks.SetActive(false);
        failed.SetActive(false);
        var pages = root.AddComponent(new WaitablePanelControl { panels = [formPage, thanks, failed] });
        var feedback = root.AddComponent(new FeedbackControl
        {
            Panel = pages,
            Stars = stars,
            SendButton = send,
            MailFailedText = message.GameObject.GetComponent<LocalizedText>(),
        });
        failedOk.OnClick.AddListener(feedback.BackToForm);
        return new RatingArea(root, formPage, pages, feedback, stars, send, thanksOk);
    }
}
