using System.Globalization;
using Quillsum.Art;
using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Parents;

namespace Quillsum.Scenes;

/// <summary>The report: tabs and export, what the map is coloured by, the map of sums with its number labels and legend, a line of figures, the thirty days, the hardest sums.</summary>
internal static class ParentsReportPage
{
    private const float MARGIN = 40;
    private const float WIDTH = 1000;
    private const float TABS_Y = 186;
    private const float TAB_HEIGHT = 84;
    private const float TAB_GAP = 20;
    // "Экспорт CSV" holds one line in a third of the width, at large text too.
    private const float TAB_FONT = 36;
    private const float TAB_SIDE = 24;
    private const float MODES_Y = 280;
    private const float MODE_HEIGHT = 76;
    private const float MODE_FONT = 30;
    private const float MAP_Y = 364;
    private const float MAP_HEIGHT = NOTES_Y - 2 - MAP_Y;
    private const float LABEL_WIDTH = 50;
    private const float LABEL_HEIGHT = 34;
    // The grid just under its top labels; the legend under the grid, one column of entries after the other.
    private const float GRID_TOP = 40;
    private const float LEGEND_GAP = 6;
    private const float LEGEND_ROW = 28;
    private const float LEGEND_SIDE = 40;
    private const float LEGEND_FONT = 24;
    private const float SWATCH_GAP = 12;
    private const float DETAIL_Y = 1188;
    private const float DETAIL_HEIGHT = 72;
    private const float EXPORT_Y = DETAIL_Y + DETAIL_HEIGHT;
    private const float EXPORT_HEIGHT = 36;
    private const float NOTES_Y = DETAIL_Y - 10;
    private const float NOTES_BOTTOM = CHART_Y - 2;
    private const float TREND_Y = 1320;
    private const float CHART_Y = 1312;
    private const float CHART_HEIGHT = 313;
    private const float CHART_TOP = 58;
    public const float HARD_Y = 1635;
    private const float HARD_LINE = 40;
    private const float HARD_PANEL_HEIGHT = 270;
    private const float SMALL = 26;
    private const float BODY = 32;

    public static GameObject Build(SceneBuilder b, GameObject root, ParentsControl control)
    {
        var page = b.Node("Report", root, 0, 0, Canvas.DefaultWidth, Canvas.DefaultHeight);
        AddTabs(b, page, control);
        AddModes(b, page, control);
        AddMap(b, page, control);
        // A light panel under the hint and the export's line: over the bare sky a cloud would hide them.
        var notes = b.Node("Notes", page, MARGIN, NOTES_Y, WIDTH, NOTES_BOTTOM - NOTES_Y);
        b.Image(notes, ArtCatalog.UiPath("slot"), sliced: true).RaycastTarget = false;
        control.Detail = Line(b, page, "Detail", DETAIL_Y, DETAIL_HEIGHT, 30, TextAlign.MiddleCenter, ParentsLook.PHRASE_HINT);
        control.ExportStatus = Line(b, page, "ExportStatus", EXPORT_Y, EXPORT_HEIGHT, SMALL, TextAlign.MiddleCenter, "");
        AddChart(b, page, control);
        Line(b, page, "TrendTitle", TREND_Y, 44, BODY, TextAlign.MiddleLeft, ParentsLook.PHRASE_TREND);
        var hardPanel = b.Node("HardPanel", page, MARGIN, HARD_Y - 10, WIDTH, HARD_PANEL_HEIGHT);
        b.Image(hardPanel, ArtCatalog.UiPath("panel"), sliced: true).RaycastTarget = false;
        Line(b, page, "HardTitle", HARD_Y, 46, 36, TextAlign.MiddleLeft, ParentsLook.PHRASE_HARD_TITLE);
        var lines = new List<LocalizedText>();
        for (var i = 0; i < HardestFacts.COUNT; i++)
        {
            lines.Add(Line(b, page, "Hard" + i.ToString(CultureInfo.InvariantCulture), HARD_Y + 50 + (i * HARD_LINE), HARD_LINE, BODY, TextAlign.MiddleLeft, ""));
        }

        control.HardLines = lines;
        return page;
    }

    private static void AddTabs(SceneBuilder b, GameObject page, ParentsControl control)
    {
        var width = (WIDTH - (Operation.All.Count * TAB_GAP)) / (Operation.All.Count + 1);
        (string Name, string Sprite, string Phrase, Action Click)[] tabs =
        [
            .. Operation.All.Select(o => (o.Name, "button-blue", o.MapPhrase, (Action)(() => control.UI_Operation(o)))),
            ("Export", "button-green", ParentsLook.PHRASE_EXPORT, control.UI_Export),
        ];
        for (var i = 0; i < tabs.Length; i++)
        {
            var node = b.Node(tabs[i].Name, page, MARGIN + (i * (width + TAB_GAP)), TABS_Y, width, TAB_HEIGHT);
            ParentsScene.Key(b, node, tabs[i].Sprite).OnClick.AddListener(tabs[i].Click);
            var label = b.Label(node, "Text", tabs[i].Name, TAB_FONT, Color.White);
            label.GameObject.Rect.Fill(TAB_SIDE, LabelInsets.BUTTON_TOP, TAB_SIDE, LabelInsets.BUTTON_BOTTOM);
            b.Phrase(label, tabs[i].Phrase);
        }

        page.FindChild(Operation.All[0].Name)!.AddComponent<DefaultFocus>();

        control.OperationTabs = [.. Operation.All.Select(o => (o, page.FindChild(o.Name)!.GetComponent<Image>()!))];
    }

    private static void AddMap(SceneBuilder b, GameObject page, ParentsControl control)
    {
        var panel = b.Node("MapPanel", page, MARGIN, MAP_Y, WIDTH, MAP_HEIGHT);
        b.Image(panel, ArtCatalog.UiPath("panel"), sliced: true).RaycastTarget = false;
        var cell = FactMapPainter.CELL;
        var gridWidth = FactMapPainter.Columns * cell;
        var gridHeight = FactMapPainter.Rows * cell;
        // On even canvas units, so a half-size window samples every cell and gap alike.
        var gridX = 2 * MathF.Floor((WIDTH - gridWidth + LABEL_WIDTH) / 4);
        var gridY = GRID_TOP;

        var grid = b.Node("Grid", panel, gridX, gridY, gridWidth, gridHeight);
        b.Image(grid, null);
        var map = grid.AddComponent<FactMapControl>();
        control.Map = map;
        map.Legend = AddLegend(b, panel, gridY + gridHeight + LEGEND_GAP);

        // Second numbers along the top, first numbers down the side, every fifth and the first.
        for (var n = 0; n <= FactSet.MaxNumber; n += 5)
        {
            var text = n.ToString(CultureInfo.InvariantCulture);
            var top = b.Node("Col" + text, panel, gridX + (n * cell) + (cell / 2f) - 30, gridY - LABEL_HEIGHT, 60, LABEL_HEIGHT);
            b.Label(top, "Text", text, 24, ParentsLook.Ink);
            var first = Math.Max(1, n);
            // As tall as the top labels, centred on its row: a row is lower than a line of these digits.
            var side = b.Node("Row" + first.ToString(CultureInfo.InvariantCulture), panel, gridX - LABEL_WIDTH, gridY + ((first - 1) * cell) + ((cell - LABEL_HEIGHT) / 2), LABEL_WIDTH - 6, LABEL_HEIGHT);
            b.Label(side, "Text", first.ToString(CultureInfo.InvariantCulture), 24, ParentsLook.Ink, TextAlign.MiddleRight);
        }

        var sign = b.Node("Sign", panel, gridX - LABEL_WIDTH, gridY - LABEL_HEIGHT, LABEL_WIDTH - 6, LABEL_HEIGHT);
        b.Label(sign, "Text", "a\\b", 22, ParentsLook.Ink, TextAlign.MiddleRight);
    }

    /// <summary>Two buttons under the tabs: the map by first tries or by practice boxes, the shown one lit.</summary>
    private static void AddModes(SceneBuilder b, GameObject page, ParentsControl control)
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
            var mode = modes[i].Mode;
            var node = b.Node(modes[i].Name, page, MARGIN + (i * (width + TAB_GAP)), MODES_Y, width, MODE_HEIGHT);
            ParentsScene.Key(b, node, "button-purple").OnClick.AddListener(() => control.UI_MapMode(mode));
            var label = SceneBuilder.Rimmed(b.Label(node, "Text", modes[i].Name, MODE_FONT, Color.White));
            label.GameObject.Rect.Fill(TAB_SIDE, LabelInsets.BUTTON_TOP, TAB_SIDE, LabelInsets.BUTTON_BOTTOM);
            b.Phrase(label, modes[i].Phrase);
            buttons.Add((mode, node.GetComponent<Image>()!));
        }

        control.ModeButtons = buttons;
    }

    /// <summary>The legend's slots: a swatch and its words each, filled down the first column, then the second.</summary>
    private static List<FactMapLegendSlot> AddLegend(SceneBuilder b, GameObject panel, float y)
    {
        const int columns = 2;
        var rows = (FactMapLegend.SLOTS + columns - 1) / columns;
        var columnWidth = (WIDTH - (2 * LEGEND_SIDE)) / columns;
        var swatch = FactMapPainter.CELL;
        var slots = new List<FactMapLegendSlot>();
        for (var i = 0; i < FactMapLegend.SLOTS; i++)
        {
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

    private static void AddChart(SceneBuilder b, GameObject page, ParentsControl control)
    {
        var panel = b.Node("TrendPanel", page, MARGIN, CHART_Y, WIDTH, CHART_HEIGHT);
        b.Image(panel, ArtCatalog.UiPath("panel"), sliced: true).RaycastTarget = false;
        var chartX = (WIDTH - TrendChartPainter.WIDTH) / 2;
        var chart = b.Node("Chart", panel, chartX, CHART_TOP, TrendChartPainter.WIDTH, TrendChartPainter.HEIGHT);
        var image = b.Image(chart, null);
        image.RaycastTarget = false;
        control.TrendImage = image;
        var labels = b.Node("Days", panel, chartX + 10, CHART_TOP + TrendChartPainter.HEIGHT, TrendChartPainter.WIDTH - 20, CHART_HEIGHT - TrendChartPainter.HEIGHT - CHART_TOP - 14);
        control.TrendFirstDay = b.Label(labels, "First", "", 22, ParentsLook.Ink, TextAlign.MiddleLeft);
        control.TrendLastDay = b.Label(labels, "Last", "", 22, ParentsLook.Ink, TextAlign.MiddleRight);
    }

    private static LocalizedText Line(SceneBuilder b, GameObject page, string name, float y, float height, float size, TextAlign align, string phrase)
    {
        var node = b.Node(name, page, MARGIN + 30, y, WIDTH - 60, height);
        var text = b.Label(node, "Text", "", size, ParentsLook.Ink, align);
        var localized = b.Phrase(text, phrase);
        return localized;
    }
}
