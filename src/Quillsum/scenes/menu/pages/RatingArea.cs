using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Progress;
using Quillsum.UI;

namespace Quillsum.Scenes.MenuPages;

/// <summary>
/// A built rating area: the form page with the stars and send button on the form, a thanks page, and the page that shows the
/// support address when no mail program could be started (its OK button is bound to go back to the form).
/// </summary>
public sealed record RatingArea(
    GameObject Root,
    GameObject Form,
    WaitablePanelControl Panel,
    FeedbackControl Feedback,
    StarsControl Stars,
    Button Send,
    Button ThanksOk);
