/*
 * Builds the parents' report as a tree of nodes at fixed places on the page and hands the parts
 * that change to a ParentsReportView. Build calls a helper for each larger band, and the helpers
 * return the images, texts and legend slots to be filled later. Presses go to the ParentsControl
 * passed in, so it has to exist before the page does. The bands are placed by constants, some
 * derived from others, so moving one can shift or squeeze its neighbours.
 */
using System.Globalization;
using Quillsum.Art;
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.UI;
using Quillsum.Parents;

namespace Quillsum.Scenes;

/// <summary>The report: tabs and export, what the map is coloured by, the map of sums with its number labels and legend, a line of figures, the thirty days, the hardest sums.</summary>
internal static class ParentsReportPage
{
    private const float MARGIN = Grid.PARENTS_MARGIN;
    private const float WIDTH = Grid.WIDTH - (2 * MARGIN);
    private const float TABS_Y = 186;
    private const float TAB_HEIGHT = 84;
    private const float TAB_GAP = 20;
    // "Экспорт CSV" holds one line in a third of the width, at large text too.
    private const float TAB_FONT = TypeScale.CAPTION;
    private const float TAB_SIDE = 24;
    private const float MODES_Y = 280;
    private const float MODE_HEIGHT = 76;
    private const float MODE_FONT = TypeScale.NOTE;
    private const float MAP_Y = 364;
    /// <summary>
    /// What is left between the map's top and the notes panel, less a gap of 2: 1178 - 2 - 364 =
    /// 812. The grid, its top labels and the legend's rows have to fit in it.
    /// </summary>
    private const float MAP_HEIGHT = NOTES_Y - 2 - MAP_Y;
    /// <summary>
    /// The side labels take this strip to the left of the grid. AddMap adds it in when centring, so
    /// labels and grid are centred together, not the grid alone.
    /// </summary>
    private const float LABEL_WIDTH = 50;
    private const float LABEL_HEIGHT = 34;
    // The grid just under its top labels; the legend under the grid, one column of entries after the other.
    private const float GRID_TOP = 40;
    private const float LEGEND_GAP = 6;
    private const float LEGEND_ROW = 28;
    private const float LEGEND_SIDE = 40;
    private const float LEGEND_FONT = TypeScale.FINE;
    private const float SWATCH_GAP = 12;
    /// <summary>
    /// NOTES_Y, EXPORT_Y and the map's height follow from this, but CHART_Y does not. The export
    /// line ends at 1188 + 72 + 36 = 1296, inside the notes panel, which ends at 1310.
    /// </summary>
    private const float DETAIL_Y = 1188;
    private const float DETAIL_HEIGHT = 72;
    private const float EXPORT_Y = DETAIL_Y + DETAIL_HEIGHT;
    private const float EXPORT_HEIGHT = 36;
    private const float NOTES_Y = DETAIL_Y - 10;
    private const float NOTES_BOTTOM = CHART_Y - 2;
    private const float TREND_Y = 1320;
    private const float CHART_Y = 1312;
    /// <summary>
    /// The chart's panel ends at 1312 + 313 = 1625, just where the panel of hard sums begins
    /// (HARD_Y less its raise of 10), so the two have to change together.
    /// </summary>
    private const float CHART_HEIGHT = 313;
    private const float CHART_TOP = 58;
    public const float HARD_Y = 1635;
    private const float HARD_LINE = 40;
    /// <summary>
    /// The lines start at 1635 + 50 = 1685 and the panel ends at 1625 + 276 = 1901. That leaves
    /// 216: five lines of 40 fit, a sixth would run over the edge, so check this when
    /// HardestFacts.COUNT changes.
    /// </summary>
    private const float HARD_PANEL_HEIGHT = 276;
    private const float HARD_FIRST = 50;
    private const float HARD_TITLE_HEIGHT = 46;
    private const float HARD_PANEL_RAISE = 10;
    private const float TREND_TITLE_HEIGHT = 44;
    private const float LINE_INSET = 30;
    // Every fifth number labels the map, each label twice a cell wide and centred on its column.
    private const int LABEL_EVERY = 5;
    private const float TOP_LABEL_WIDTH = 60;
    private const float SIDE_LABEL_GAP = 6;
    private const int LEGEND_COLUMNS = 2;
    /// <summary>
    /// AddMap divides the grid's left offset by this, rounds down and multiplies back, so an offset
    /// of 87 becomes 86.
    /// </summary>
    private const float EVEN = 2;
    // The days' labels sit inset under the chart, clear of the panel's rim.
    private const float DAYS_SIDE = 10;
    private const float DAYS_BOTTOM = 14;
    private const float SMALL = TypeScale.FINE;
    private const float BODY = TypeScale.NOTE;
    private const float HEADING = TypeScale.CAPTION;

    /// <summary>
    /// Each panel is added before the texts that lie on it; keep that order when adding a band. The
    /// page is left active, and the caller hides it.
    /// </summary>
    public static ParentsReportView Build(SceneBuilder b, GameObject root, ParentsControl control)
    {
        var page = b.Node("Report", root, 0, 0, Grid.WIDTH, Grid.HEIGHT);
        var tabs = AddTabs(b, page, control);
        var modes = AddModes(b, page, control);
        var (map, legend) = AddMap(b, page);
        map.Legend = legend;
        // A light panel under the hint and the export's line: over the bare sky a cloud would hide them.
        var notes = LayoutKit.Slot(b, page, "Notes", MARGIN, NOTES_Y, WIDTH, NOTES_BOTTOM - NOTES_Y);
        var detail = Line(b, page, "Detail", DETAIL_Y, DETAIL_HEIGHT, BODY, TextAlign.MiddleCenter, ParentsLook.PHRASE_HINT);
        var exportStatus = Line(b, page, "ExportStatus", EXPORT_Y, EXPORT_HEIGHT, SMALL, TextAlign.MiddleCenter, "");
        var (trend, firstDay, lastDay) = AddChart(b, page);
        Line(b, page, "TrendTitle", TREND_Y, TREND_TITLE_HEIGHT, BODY, TextAlign.MiddleLeft, ParentsLook.PHRASE_TREND);
        var hardPanel = LayoutKit.Panel(b, page, "HardPanel", MARGIN, HARD_Y - HARD_PANEL_RAISE, WIDTH, HARD_PANEL_HEIGHT);
        Line(b, page, "HardTitle", HARD_Y, HARD_TITLE_HEIGHT, HEADING, TextAlign.MiddleLeft, ParentsLook.PHRASE_HARD_TITLE);
        var lines = new List<LocalizedText>();
        for (var i = 0; i < HardestFacts.COUNT; i++)
        {
            lines.Add(Line(b, page, "Hard" + i.ToString(CultureInfo.InvariantCulture), HARD_Y + HARD_FIRST + (i * HARD_LINE), HARD_LINE, BODY, TextAlign.MiddleLeft, ""));
        }

        return new ParentsReportView(page, tabs, modes, map, legend, detail, exportStatus, trend, firstDay, lastDay, lines);
    }

    private static List<(Operation, Image)> AddTabs(SceneBuilder b, GameObject page, ParentsControl control)
    {
        // The export shares the row with the operations, so N operations make N + 1 tabs with N
        // gaps between them: four would give five tabs and four gaps.
        var width = (WIDTH - (Operation.All.Count * TAB_GAP)) / (Operation.All.Count + 1);
        (Operation? Operation, string Name, string Sprite, string Phrase, Action Click)[] tabs =
        [
            .. Operation.All.Select(o => ((Operation?)o, o.Name, "button-blue", o.MapPhrase, (Action)(() => control.UI_Operation(o)))),
            (null, "Export", "button-green", ParentsLook.PHRASE_EXPORT, control.UI_Export),
        ];
        var operationTabs = new List<(Operation, Image)>();
        for (var i = 0; i < tabs.Length; i++)
        {
            var node = b.Node(tabs[i].Name, page, MARGIN + (i * (width + TAB_GAP)), TABS_Y, width, TAB_HEIGHT);
            LayoutKit.KeyButton(b, node, tabs[i].Sprite).OnClick.AddListener(tabs[i].Click);
            var label = b.Label(node, "Text", tabs[i].Name, TAB_FONT, Color.White);
            label.GameObject.Rect.Fill(TAB_SIDE, LabelInsets.BUTTON_TOP, TAB_SIDE, LabelInsets.BUTTON_BOTTOM);
            b.Phrase(label, tabs[i].Phrase);
            // The export tab has a null Operation, so it is drawn and can be pressed but stays out
            // of the list the view gets.
            if (tabs[i].Operation is { } operation)
            {
                operationTabs.Add((operation, node.GetComponent<Image>()!));
            }
        }

        // Keyboard focus starts on the first operation's tab. Operation.All must hold at least one
        // entry, or this index throws.
        operationTabs[0].Item2.GameObject.AddComponent<DefaultFocus>();
        return operationTabs;
    }

    private static (FactMapControl Map, List<FactMapLegendSlot> Legend) AddMap(SceneBuilder b, GameObject page)
    {
        var panel = LayoutKit.Panel(b, page, "MapPanel", MARGIN, MAP_Y, WIDTH, MAP_HEIGHT);
        var cell = FactMapPainter.CELL;
        var gridWidth = FactMapPainter.Columns * cell;
        var gridHeight = FactMapPainter.Rows * cell;
        // On even canvas units, so a half-size window samples every cell and gap alike.
        var gridX = EVEN * MathF.Floor((WIDTH - gridWidth + LABEL_WIDTH) / 2 / EVEN);
        var gridY = GRID_TOP;

        var grid = b.Node("Grid", panel, gridX, gridY, gridWidth, gridHeight);
        b.Image(grid, null);
        var map = grid.AddComponent<FactMapControl>();
        var legend = AddLegend(b, panel, gridY + gridHeight + LEGEND_GAP);

        // Second numbers along the top, first numbers down the side, every fifth and the first.
        for (var n = 0; n <= FactSet.MaxNumber; n += LABEL_EVERY)
        {
            var text = n.ToString(CultureInfo.InvariantCulture);
            // Columns count from 0, so n is also the column's index: the label for 5 is centred at
            // gridX + 5.5 cells, then moved left by half its own width.
            var top = b.Node("Col" + text, panel, gridX + (n * cell) + (cell / 2f) - (TOP_LABEL_WIDTH / 2), gridY - LABEL_HEIGHT, TOP_LABEL_WIDTH, LABEL_HEIGHT);
            b.Label(top, "Text", text, SMALL, ParentsLook.Ink);
            // Rows count from 1, so n = 0 labels row 1 at the grid's top edge, and n = 5 labels
            // the fifth row, 4 cells down. A LABEL_EVERY of 1 would make two nodes named Row1.
            var first = Math.Max(1, n);
            // As tall as the top labels, centred on its row: a row is lower than a line of these digits.
            var side = b.Node("Row" + first.ToString(CultureInfo.InvariantCulture), panel, gridX - LABEL_WIDTH, gridY + ((first - 1) * cell) + ((cell - LABEL_HEIGHT) / 2), LABEL_WIDTH - SIDE_LABEL_GAP, LABEL_HEIGHT);
            b.Label(side, "Text", first.ToString(CultureInfo.InvariantCulture), SMALL, ParentsLook.Ink, TextAlign.MiddleRight);
        }

        // The corner beside both rows of labels tells which number is which: a runs down the side,
        // b along the top. The escaped string shows one backslash.
        var sign = b.Node("Sign", panel, gridX - LABEL_WIDTH, gridY - LABEL_HEIGHT, LABEL_WIDTH - SIDE_LABEL_GAP, LABEL_HEIGHT);
        b.Label(sign, "Text", "a\\b", SMALL, ParentsLook.Ink, TextAlign.MiddleRight);
        return (map, legend);
    }

    /// <summary>Two buttons under the tabs: the map by first tries or by practice boxes, the shown one lit.</summary>
    private static List<(FactMapModeType, Image)> AddModes(SceneBuilder b, GameObject page, ParentsControl control)
    {
        (FactMapModeType Mode, string Name, string Phrase)[] modes =
        [
            (FactMapModeType.FirstTry, "MapFirstTry", ParentsLook.PHRASE_FIRST_TRY),
            (FactMapModeType.Boxes, "MapBoxes", ParentsLook.PHRASE_BOXES),
        ];
        var width = (WIDTH - ((modes.Length - 1) * TAB_GAP)) / modes.Length;
        var buttons = new List<(FactMapModeType, Image)>();
        for (var i = 0; i < modes.Length; i++)
        {
            // Copied for the click handler below. A lambda that read modes[i] would share the
            // loop's i, which is modes.Length by the time of a press, and the index would throw.
            var mode = modes[i].Mode;
            var node = b.Node(modes[i].Name, page, MARGIN + (i * (width + TAB_GAP)), MODES_Y, width, MODE_HEIGHT);
            LayoutKit.KeyButton(b, node, "button-purple").OnClick.AddListener(() => control.UI_MapMode(mode));
            var label = SceneBuilder.Rimmed(b.Label(node, "Text", modes[i].Name, MODE_FONT, Color.White));
            label.GameObject.Rect.Fill(TAB_SIDE, LabelInsets.BUTTON_TOP, TAB_SIDE, LabelInsets.BUTTON_BOTTOM);
            b.Phrase(label, modes[i].Phrase);
            buttons.Add((mode, node.GetComponent<Image>()!));
        }

        return buttons;
    }

    /// <summary>The legend's slots: a swatch and its words each, filled down the first column, then the second.</summary>
    private static List<FactMapLegendSlot> AddLegend(SceneBuilder b, GameObject panel, float y)
    {
        // Division rounded up, so an odd slot still gets a row: 5 slots in 2 columns give (5 + 2 -
        // 1) / 2 = 3 rows.
        var rows = (FactMapLegend.SLOTS + LEGEND_COLUMNS - 1) / LEGEND_COLUMNS;
        var columnWidth = (WIDTH - (2 * LEGEND_SIDE)) / LEGEND_COLUMNS;
        var swatch = FactMapPainter.CELL;
        var slots = new List<FactMapLegendSlot>();
        for (var i = 0; i < FactMapLegend.SLOTS; i++)
        {
            // The whole-number division i / rows picks the column, and i % rows the row within it.
            // With 3 rows, slot 4 goes to column 1, row 1.
            var node = b.Node("Legend" + i.ToString(CultureInfo.InvariantCulture), panel, LEGEND_SIDE + (i / rows * columnWidth), y + (i % rows * LEGEND_ROW), columnWidth, LEGEND_ROW);
            var square = b.Node("Swatch", node, 0, (LEGEND_ROW - swatch) / 2, swatch, swatch);
            var image = b.Image(square, null);
            image.RaycastTarget = false;
            var words = b.Node("Words", node, swatch + SWATCH_GAP, 0, columnWidth - swatch - (2 * SWATCH_GAP), LEGEND_ROW);
            var text = b.Label(words, "Text", "", LEGEND_FONT, ParentsLook.Ink, TextAlign.MiddleLeft);
            slots.Add(new FactMapLegendSlot(node, image, b.Phrase(text, "")));
        }

        return slots;
    }

    private static (Image Chart, Text FirstDay, Text LastDay) AddChart(SceneBuilder b, GameObject page)
    {
        var panel = LayoutKit.Panel(b, page, "TrendPanel", MARGIN, CHART_Y, WIDTH, CHART_HEIGHT);
        var chartX = (WIDTH - TrendChartPainter.WIDTH) / 2;
        var chart = b.Node("Chart", panel, chartX, CHART_TOP, TrendChartPainter.WIDTH, TrendChartPainter.HEIGHT);
        var image = b.Image(chart, null);
        image.RaycastTarget = false;
        // The strip takes what the panel has left below the plot: 313 - 58 - 14 = 241 less the
        // plot's height, so TrendChartPainter.HEIGHT must stay under 241.
        var labels = b.Node("Days", panel, chartX + DAYS_SIDE, CHART_TOP + TrendChartPainter.HEIGHT, TrendChartPainter.WIDTH - (2 * DAYS_SIDE), CHART_HEIGHT - TrendChartPainter.HEIGHT - CHART_TOP - DAYS_BOTTOM);
        var first = b.Label(labels, "First", "", SMALL, ParentsLook.Ink, TextAlign.MiddleLeft);
        var last = b.Label(labels, "Last", "", SMALL, ParentsLook.Ink, TextAlign.MiddleRight);
        return (image, first, last);
    }

    /// <summary>
    /// Makes one row of text, inset from both sides, and returns its LocalizedText so the view can
    /// change the words later. An empty phrase makes a row that waits for its text.
    /// </summary>
    private static LocalizedText Line(SceneBuilder b, GameObject page, string name, float y, float height, float size, TextAlign align, string phrase)
    {
        var node = b.Node(name, page, MARGIN + LINE_INSET, y, WIDTH - (2 * LINE_INSET), height);
        var text = b.Label(node, "Text", "", size, ParentsLook.Ink, align);
        var localized = b.Phrase(text, phrase);
        return localized;
    }
}
