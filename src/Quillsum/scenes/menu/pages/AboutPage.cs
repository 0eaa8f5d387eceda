using Quillsum.Engine;

namespace Quillsum.Scenes.MenuPages;

/// <summary>
/// The built about page: the version text (argument 0 is the version), the rating area whose send button
/// sends the rating, the "write to us" button and back.
/// </summary>
public sealed record AboutPage(GameObject Root, LocalizedText Version, RatingArea Rating, Button Write, Button Back);
