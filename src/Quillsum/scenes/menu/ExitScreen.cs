using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>The built quit question: its panel and its two answers.</summary>
internal sealed record ExitScreen(GameObject Root, GameObject Panel, LabelledButton No, LabelledButton Yes);
