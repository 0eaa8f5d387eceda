using Quillsum.Engine;
using Quillsum.UI;

namespace Quillsum.Scenes;

/// <summary>A screen's framed header: the frame that shows its title, and its back button where it has one.</summary>
internal sealed record ScreenHeader(FrameControl Frame, Button? Back);
