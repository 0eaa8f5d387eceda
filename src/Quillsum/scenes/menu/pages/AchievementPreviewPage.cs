using Quillsum.Engine;
using Quillsum.Scenes.Panels;

namespace Quillsum.Scenes.MenuPages;

/// <summary>The built award preview: the shared preview card (its view control picks one of four layouts) and back.</summary>
public sealed record AchievementPreviewPage(GameObject Root, AwardPreviewCard Card, Button Back);
