using Quillsum.Content;
using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>The built report: the operation tabs, the map's mode buttons, the map and its legend, the hint and export lines, the chart with its days, the hardest sums.</summary>
public sealed record ParentsReportView(
    GameObject Root,
    IReadOnlyList<(Operation Operation, Image Tab)> OperationTabs,
    IReadOnlyList<(FactMapModeType Mode, Image Button)> ModeButtons,
    FactMapControl Map,
    IReadOnlyList<FactMapLegendSlot> Legend,
    LocalizedText Detail,
    LocalizedText ExportStatus,
    Image TrendImage,
    Text TrendFirstDay,
    Text TrendLastDay,
    IReadOnlyList<LocalizedText> HardLines);
