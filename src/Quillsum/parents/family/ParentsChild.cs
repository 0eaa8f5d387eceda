using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>The built child's card: the title, the pictures, the name, the minutes a day, save and remove, the note, and the days played.</summary>
public sealed record ParentsChild(
    GameObject Root,
    LocalizedText Title,
    IReadOnlyList<(Image Frame, ChildPicture Picture)> Pictures,
    Text NameText,
    LocalizedText MinutesText,
    GameObject SaveButton,
    GameObject RemoveButton,
    LocalizedText Note,
    LocalizedText PlayedTitle,
    IReadOnlyList<GameObject> MinuteBars);
