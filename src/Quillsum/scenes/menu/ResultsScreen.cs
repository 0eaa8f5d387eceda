using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Progress;
using Quillsum.UI;

namespace Quillsum.Scenes;

/// <summary>The built results screen: its three sections (the first own pictures, the award summary, the totals) and the large picture view.</summary>
internal sealed record ResultsScreen(GameObject Root, Frame3Control Pictures, AchievementsFrameControl Awards, StatsFrameControl Stats);
