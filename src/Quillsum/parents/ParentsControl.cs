using Quillsum.Content;
using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>
/// The parents' screen: the gate first, then the map of sums, the thirty days, this week's hardest sums and
/// the export. The figures are read once when the screen starts, behind the gate.
/// </summary>
public sealed class ParentsControl : Component, IWakeSource
{
    private static readonly Key[] Digits = [Key.D0, Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9];
    private static readonly TimeSpan FlushBound = TimeSpan.FromSeconds(1);

    private readonly Texture trend = TrendChartPainter.CreateTexture();
    private ParentGateModel? gate;
    private bool showedRest;
    private AnswerLogProblem? shownProblem;
    private Task<(string File, ExportCountModel Count)>? export;
    private string? exportedLog;
    private LocalizationService? localization;
    private string? logPath;
    private Func<FactKeyModel, bool>? practiceDue;

    /// <summary>The scene Back returns to.</summary>
    public static string? ReturnScene { get; set; }

    /// <summary>The gate's page: its question, the answer as typed and the "not quite" line.</summary>
    public ParentsGate? GatePage { get; set; }

    /// <summary>The report's page: the tabs, the map, the notice lines, the thirty days and the hardest sums.</summary>
    public ParentsReportView? ReportPage { get; set; }

    /// <summary>Where Export writes; the documents folder (else the data folder) when unset.</summary>
    public string? ExportFolder { get; set; }

    public ParentGateModel Gate => gate!;

    /// <summary>Back within pages of the screen first; true when it was taken there.</summary>
    public Func<bool>? Back { get; set; }

    /// <summary>The export being written, until a frame has shown its outcome.</summary>
    public Task? PendingExport => export;

    public ParentsReport? Report { get; private set; }

    /// <summary>Where the last export went, once it finished.</summary>
    public string? ExportedPath { get; private set; }

    public void UI_Digit(int digit) => Gate.Digit(digit);

    public void UI_Erase() => Gate.Erase();

    public void UI_Submit() => Gate.Submit();

    /// <summary>A tab's button: shows that operation's half of the map.</summary>
    public void UI_Operation(Operation operation) => ShowOperation(operation);

    /// <summary>Colours the map by the first tries or by the practice boxes; the chosen cell keeps its place and says its figures in the new mode.</summary>
    public void UI_MapMode(FactMapModeType mode)
    {
        ReportPage?.Map.ShowMode(mode);
        ShowModeButtons();
        if (ReportPage?.Map.Selected is { } fact)
        {
            ShowCell(fact);
        }
        else
        {
            ShowNotice();
        }
    }

    public void UI_Back()
    {
        if (Back?.Invoke() == true)
        {
            return;
        }

        var scenes = Host.Scenes;
        // Opened from the menu's settings (or straight from the command line): back to the menu.
        var wanted = ReturnScene ?? Menu.MenuData.Data?.MainMenuScene ?? Menu.MenuData.MENU_SCENE;
        var target = scenes.Contains(wanted) ? wanted : Scenes.GameSetup.StartScene;
        scenes.LoadScene(target);
    }

    /// <summary>Writes the whole log as CSV into the documents folder, off the frame loop, and then shows where.</summary>
    public void UI_Export()
    {
        if (export is { IsCompleted: false })
        {
            return;
        }

        var platform = Host.Platform;
        var log = AnswerLogData.Data;
        var path = LogPath;
        exportedLog = path;
        var now = platform.Now;
        var folder = ExportFolder;
        export = Task.Run(() =>
        {
            log?.Flush(FlushBound);
            var file = folder is null ? AnswerExport.DefaultFile(platform.DataDirectory, now) : Path.Combine(folder, AnswerExport.FileName(now));
            return (file, AnswerExport.Export(path, file));
        });
        Host.WakeWhenDone(export);
    }

    /// <summary>The keypad shows itself again when its rest ends.</summary>
    public double? SecondsToWake(GameTime time) => gate is { IsResting: true } resting ? resting.RestLeft : null;

    protected override void OnCreated()
    {
        ReportPage?.TrendImage.Sprite = new Sprite(trend, "Parents/Trend");

        gate = new ParentGateModel(SystemRandomSource.FromClock(), () => Host.Time.TotalTime);
        gate.Changed += ShowGate;
        gate.NewQuestion();
        Load();
    }

    protected override void OnEnabled()
    {
        localization = LocalizationService.Find(Host);
        if (localization is not null)
        {
            localization.LanguageChanged += ShowHardest;
        }

        if (ReportPage is { } page)
        {
            page.Map.CellTapped += ShowCell;
        }
    }

    protected override void OnDisabled()
    {
        if (localization is not null)
        {
            localization.LanguageChanged -= ShowHardest;
        }

        if (ReportPage is { } page)
        {
            page.Map.CellTapped -= ShowCell;
        }
    }

    protected override void OnUpdate()
    {
        var input = Host.Input;
        if (input.Consume(Key.Escape))
        {
            UI_Back();
            return;
        }

        var gate = Gate;
        if (showedRest != gate.IsResting)
        {
            ShowGate();
        }

        if (!gate.IsOpen)
        {
            for (var d = 0; d < Digits.Length; d++)
            {
                if (input.Consume(Digits[d]))
                {
                    gate.Digit(d);
                }
            }

            if (input.Consume(Key.Backspace))
            {
                gate.Erase();
            }

            if (input.Consume(Key.Enter))
            {
                gate.Submit();
            }
        }

        if (AnswerLogData.Data?.Problem is { } problem && problem != shownProblem)
        {
            ShowNotice();
        }

        if (export is { IsCompleted: true } done)
        {
            export = null;
            ShowExport(done);
        }
    }

    /// <summary>Shows the report of another child's log (their folder's answers.db).</summary>
    public void ShowLog(string path)
    {
        logPath = path;
        // The last export's line belongs to the child it was written for.
        SayExport("");
        ReportPage?.ExportStatus.Target?.Content = "";
        Load();
    }

    /// <summary>The log shown: a child picked on the family page, else the one playing.</summary>
    public string ShownLogPath => LogPath;

    // The log shown: a child picked on the family page, else the one playing.
    private string LogPath => logPath ?? AnswerLogData.Data?.LogPath ?? AnswerLogData.DefaultPath(Host.Platform);

    private void Load()
    {
        AnswerLogData.Data?.Flush(FlushBound);
        var platform = Host.Platform;
        Report = ParentsReport.LoadFile(LogPath, platform.Now, platform.Log);
        var practice = Practice.PracticeLog.Read(LogPath);
        practiceDue = Practice.PracticeDue.For(practice, DateOnly.FromDateTime(platform.Now));
        ReportPage?.Map.Show(Report.Map, ShownChild.Boxes(LogPath, practice));
        ShowModeButtons();
        TrendChartPainter.Paint(trend, Report.Trend);
        if (ReportPage is { } page)
        {
            page.TrendFirstDay.Content = Locale.LocalSeparator.GetDate(Report.Trend.Days[0].Day);
            page.TrendLastDay.Content = Locale.LocalSeparator.GetDate(Report.Trend.Days[^1].Day);
        }

        ShowOperation(Operation.All[0]);
        ShowHardest();
        if (Report.Unreadable > 0 && ReportPage?.ExportStatus is { } status)
        {
            platform.Log($"Answer log: {Report.Unreadable} rows could not be read and are left out of the parents' screen.");
            status.SetArguments(Locale.Formatter.ToString(Report.Unreadable));
            status.PhraseName = ParentsLook.PHRASE_UNREADABLE;
        }
    }

    /// <summary>Reads the shown child's practice boxes again, after the parents changed which sums practice uses.</summary>
    public void ReloadBoxes()
    {
        if (ReportPage is { } page && Report is not null)
        {
            page.Map.Show(Report.Map, ShownChild.Boxes(LogPath, Practice.PracticeLog.Read(LogPath)));
        }
    }

    private void ShowGate()
    {
        var gate = Gate;
        showedRest = gate.IsResting;
        GatePage?.Root.SetActive(!gate.IsOpen);
        ReportPage?.Root.SetActive(gate.IsOpen);
        if (GatePage is not { } page)
        {
            return;
        }

        page.Question.SetArguments(gate.A, gate.B);
        page.Typed.Content = gate.Typed.Length == 0 ? "?" : gate.Typed;
        page.Wrong.SetActive(gate.WasWrong || showedRest);
        page.WrongText.PhraseName = showedRest ? ParentsLook.PHRASE_GATE_REST : ParentsLook.PHRASE_GATE_WRONG;
    }

    private void ShowOperation(Operation operation)
    {
        ReportPage?.Map.ShowSign(operation.Sign);
        foreach (var (shown, tab) in ReportPage?.OperationTabs ?? [])
        {
            tab.Color = shown == operation ? Color.White : ParentsLook.Dimmed;
        }

        ShowNotice();
    }

    private void ShowModeButtons()
    {
        foreach (var (mode, button) in ReportPage?.ModeButtons ?? [])
        {
            button.Color = mode == (ReportPage?.Map.Mode ?? FactMapModeType.FirstTry) ? Color.White : ParentsLook.Dimmed;
        }
    }

    private void ShowNotice()
    {
        if (ReportPage is not { Detail: var detail, Map: var map })
        {
            return;
        }

        if (AnswerLogData.Data?.Problem is { } problem)
        {
            shownProblem = problem;
            detail.SetArguments(problem.Detail);
            detail.PhraseName = problem.PhraseName;
        }
        else
        {
            detail.SetArguments();
            detail.PhraseName = map.Mode == FactMapModeType.Boxes ? ParentsLook.PHRASE_HINT_BOXES : ParentsLook.PHRASE_HINT;
        }
    }

    private void ShowCell(FactKeyModel fact)
    {
        if (ReportPage is not { Detail: var detail, Map: var map } || Report is null)
        {
            return;
        }

        if (map.Mode == FactMapModeType.Boxes)
        {
            var (phrase, args) = FactBoxText.For(fact, map.Boxes);
            detail.SetArguments(args);
            detail.PhraseName = phrase;
        }
        else if (Report.Map[fact] is { } stats)
        {
            detail.SetArguments(fact.ToString(), Locale.Formatter.ToString(fact.Answer), Locale.Formatter.ToString(stats.Right),
                Locale.Formatter.ToString(stats.Asked), Locale.Formatter.ToString(stats.MedianSeconds, Locale.Formatter.DecimalSeparator(LocalizationService.Find(Host))));
            detail.PhraseName = stats.Slow ? ParentsLook.PHRASE_CELL_SLOW : ParentsLook.PHRASE_CELL;
        }
        else
        {
            detail.SetArguments(fact.ToString(), Locale.Formatter.ToString(fact.Answer));
            detail.PhraseName = ParentsLook.PHRASE_CELL_EMPTY;
        }
    }

    private void ShowHardest()
    {
        var hardest = Report?.Hardest ?? [];
        var separator = Locale.Formatter.DecimalSeparator(LocalizationService.Find(Host));
        var lines = ReportPage?.HardLines ?? [];
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (i < hardest.Count)
            {
                var (phrase, args) = HardFactText.For(hardest[i], separator, practiceDue?.Invoke(hardest[i].Fact) == true);
                line.SetArguments(args);
                line.PhraseName = phrase;
                line.GameObject.SetActive(true);
            }
            else if (i == 0)
            {
                line.SetArguments();
                line.PhraseName = ParentsLook.PHRASE_HARD_NONE;
                line.GameObject.SetActive(true);
            }
            else
            {
                line.GameObject.SetActive(false);
            }
        }
    }

    private void ShowExport(Task<(string File, ExportCountModel Count)> done)
    {
        if (done.IsCompletedSuccessfully)
        {
            var (file, count) = done.Result;
            ExportedPath = file;
            Host.Platform.Log($"Answers exported to {ExportedPath}: {count.Written} rows, {count.Skipped} unreadable left out.");
            SayExport(count.Skipped > 0 ? ParentsLook.PHRASE_EXPORTED_SKIPPED : ParentsLook.PHRASE_EXPORTED, ExportedPath, Locale.Formatter.ToString(count.Skipped));
            return;
        }

        var reason = done.Exception?.GetBaseException().Message ?? "?";
        Host.Platform.Log($"Answers could not be exported: {reason}");
        SayExport(ParentsLook.PHRASE_EXPORT_FAILED, reason);
    }

    // An export that ends after another child was picked is not said on that child's report.
    private void SayExport(string phrase, params object?[] arguments)
    {
        if (ReportPage?.ExportStatus is { } status && (phrase.Length == 0 || exportedLog == LogPath))
        {
            status.SetArguments(arguments);
            status.PhraseName = phrase;
        }
    }
}
