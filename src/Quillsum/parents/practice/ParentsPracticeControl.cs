using System.Globalization;
using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Practice;

namespace Quillsum.Parents;

/// <summary>
/// The parents' practice page behind the gate: which sums practice may use (addition, subtraction or both, up
/// to which number within what the child has met), the fluency time and how the child answers. Done keeps the
/// choices in the shown child's answer log; Cancel and Back leave them as they were.
/// </summary>
public sealed class ParentsPracticeControl : Component
{
    public const string PHRASE_UP_TO = "Parents.PracticeUpTo";
    public const string PHRASE_FLUENCY = "Parents.PracticeFluency";
    public const string PHRASE_SAVED = "Parents.PracticeSaved";
    public const string PHRASE_NOT_SAVED = "Parents.PracticeNotSaved";

    /// <summary>One press of − or + on the fluency time.</summary>
    public const double FLUENCY_STEP = 0.5;

    /// <summary>The smallest limit the parents may set; a pool below it would hardly make a round.</summary>
    public const int LEAST_UP_TO = 5;

    public ParentsControl? Parents { get; set; }

    public GameObject? Page { get; set; }

    public IReadOnlyList<(PracticeOperationType Operations, Image Button)> OperationButtons { get; set; } = [];

    public IReadOnlyList<(PracticeAnswerType Answer, Image Button)> AnswerButtons { get; set; } = [];

    public LocalizedText? UpToText { get; set; }

    public LocalizedText? FluencyText { get; set; }

    /// <summary>The report's notice line, which says what Done did.</summary>
    public LocalizedText? Note { get; set; }

    public PracticeSettingsModel Settings { get; private set; } = PracticeSettingsModel.Default;

    /// <summary>The largest number in the sums of the shown child's unlocked puzzles.</summary>
    public int LargestMet { get; private set; } = PracticeSettingsModel.MAX_NUMBER;

    public void UI_Open()
    {
        var path = LogPath;
        Settings = (PracticeLog.Read(path)?.Settings ?? PracticeSettingsModel.Default).Clamped();
        LargestMet = Math.Max(LEAST_UP_TO, PracticePool.LargestMet(PracticeOpening.Unlocked(ShownChild.Pictures(path))));
        Settings = Settings with { UpTo = Math.Min(Settings.UpTo, LargestMet) };
        Parents?.ReportPage?.Root.SetActive(false);
        Page?.SetActive(true);
        Show();
    }

    public void UI_Operations(PracticeOperationType operations) => Change(Settings with { Operations = operations });

    public void UI_Answer(PracticeAnswerType answer) => Change(Settings with { Answer = answer });

    public void UI_UpToLess() => Change(Settings with { UpTo = Math.Max(LEAST_UP_TO, Settings.UpTo - 1) });

    public void UI_UpToMore() => Change(Settings with { UpTo = Math.Min(LargestMet, Settings.UpTo + 1) });

    public void UI_FluencyLess() => Change(Settings with { FluencySeconds = Math.Max(PracticeSettingsModel.MIN_FLUENCY, Settings.FluencySeconds - FLUENCY_STEP) });

    public void UI_FluencyMore() => Change(Settings with { FluencySeconds = Math.Min(PracticeSettingsModel.MAX_FLUENCY, Settings.FluencySeconds + FLUENCY_STEP) });

    /// <summary>Keeps the choices in the shown child's log and goes back to the report, saying whether they were kept.</summary>
    public void UI_Done()
    {
        var saved = PracticeLog.SaveSettings(LogPath, Settings);
        Close();
        // Which sums practice may use has changed: so has the boxes' map.
        Parents?.ReloadBoxes();
        Note?.SetArguments();
        Note?.PhraseName = saved ? PHRASE_SAVED : PHRASE_NOT_SAVED;
    }

    public void UI_Cancel() => Close();

    /// <summary>Back on this page closes it; false when it is not on show.</summary>
    public bool Back()
    {
        if (Page is not { ActiveInHierarchy: true })
        {
            return false;
        }

        Close();
        return true;
    }

    protected override void OnStarted()
    {
        Page?.SetActive(false);
        if (Parents is not null)
        {
            var previous = Parents.Back;
            Parents.Back = () => Back() || (previous?.Invoke() ?? false);
        }
    }

    private string LogPath => Parents?.ShownLogPath ?? AnswerLogData.Data?.LogPath ?? AnswerLogData.DefaultPath(Host.Platform);

    private void Close()
    {
        Page?.SetActive(false);
        Parents?.ReportPage?.Root.SetActive(true);
    }

    private void Change(PracticeSettingsModel settings)
    {
        Settings = settings.Clamped();
        Show();
    }

    private void Show()
    {
        foreach (var (operations, button) in OperationButtons)
        {
            button.Color = operations == Settings.Operations ? Color.White : ParentsLook.Dimmed;
        }

        foreach (var (answer, button) in AnswerButtons)
        {
            button.Color = answer == Settings.Answer ? Color.White : ParentsLook.Dimmed;
        }

        UpToText?.SetArguments(Settings.UpTo.ToString(CultureInfo.InvariantCulture), LargestMet.ToString(CultureInfo.InvariantCulture));
        var separator = Locale.Formatter.DecimalSeparator(LocalizationService.Find(Host));
        FluencyText?.SetArguments(Locale.Formatter.ToString(Settings.FluencySeconds, separator));
    }
}
