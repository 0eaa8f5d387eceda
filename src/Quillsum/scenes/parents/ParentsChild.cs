using Quillsum.Engine;
using Quillsum.Parents;

namespace Quillsum.Scenes;

/// <summary>The built child's card: the title, the pictures, the name, the minutes a day, save and remove, the note, and the days played.</summary>
internal sealed record ParentsChild(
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
