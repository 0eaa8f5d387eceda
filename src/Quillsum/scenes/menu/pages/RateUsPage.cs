using Quillsum.Engine;

namespace Quillsum.Scenes.MenuPages;

/// <summary>
/// The built rate-us prompt over the main screen: its rating area (send = rate), the later button, and the
/// thanks page's OK button (<see cref="RatingArea.ThanksOk"/>).
/// </summary>
public sealed record RateUsPage(GameObject Root, RatingArea Rating, Button Later);
