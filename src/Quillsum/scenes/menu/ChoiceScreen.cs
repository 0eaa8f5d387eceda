using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>The built picture choice: the offered picture's line and image, and the way to all pictures.</summary>
internal sealed record ChoiceScreen(GameObject Root, ScreenHeader Header, LocalizedText Offer, Image Picture, LabelledButton All);
