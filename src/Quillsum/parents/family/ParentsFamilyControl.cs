using Quillsum.Engine;
using Quillsum.Profiles;

namespace Quillsum.Parents;

/// <summary>
/// The children behind the gate: which child's report shows, the line per child with their week, adding,
/// changing and removing a child (through <see cref="ParentsChildEditor"/>), bringing a removed one back, and
/// opening a child's file. Without profiles in use (a folder a newer game arranged) none of it shows.
/// </summary>
public sealed class ParentsFamilyControl : Component
{
    public const int MAX_ROWS = 6;
    public const int MAX_REMOVED = 4;
    public const string PHRASE_ADD = "Family.Add";
    public const string PHRASE_OPEN = "Family.Open";
    public const string PHRASE_REMOVED = "Family.Removed";
    public const string PHRASE_REMOVED_ROW = "Family.RemovedRow";
    public const string PHRASE_RESTORE = "Family.Restore";
    public const string PHRASE_RESTORED = "Family.Restored";
    public const string PHRASE_PLAYING = "Family.Playing";
    public const string PHRASE_NAME = "Family.Name";
    public const string PHRASE_WEEK = "Family.Week";
    public const string PHRASE_WEEK_HARDEST = "Family.WeekHardest";
    public const string PHRASE_WEEK_NONE = "Family.WeekNone";
    public const string PHRASE_REPLACE = "Family.Replace";
    public const string PHRASE_REPLACE_YES = "Family.ReplaceYes";
    public const string PHRASE_REPLACE_PLAYING = "Family.ReplacePlaying";
    public const string PHRASE_CANCEL = "Family.Cancel";
    public const string PHRASE_ADDED = "Family.Added";
    public const string PHRASE_REFUSED = "Family.Refused";
    public const string PHRASE_NO_FILES = "Family.NoFiles";
    public const string PHRASE_FAILED = "Family.Failed";

    private IReadOnlyList<ProfileModel> shownChildren = [];
    private IReadOnlyList<(string Folder, ProfileModel Profile)> removed = [];
    private IReadOnlyList<string> files = [];
    private string? askedFile;
    private bool wasOpen;

    // Where Back goes: each flag is taken once, so Back always leads out in the end.
    private bool linesFromReport;
    private bool reportFromLine;

    public ParentsControl? Parents { get; set; }

    public ParentsChildEditor? Editor { get; set; }

    public GameObject? FamilyPage { get; set; }

    public GameObject? FilesPage { get; set; }

    public GameObject? HeaderButton { get; set; }

    public ChildPicture? HeaderPicture { get; set; }

    public IReadOnlyList<FamilyRowView> Rows { get; set; } = [];

    public IReadOnlyList<RemovedRowView> RemovedRows { get; set; } = [];

    public GameObject? RemovedTitle { get; set; }

    public Button? AddButton { get; set; }

    public LocalizedText? Status { get; set; }

    public IReadOnlyList<(GameObject Node, Text Text)> FileRows { get; set; } = [];

    public LocalizedText? FilesNote { get; set; }

    public GameObject? ReplaceAsk { get; set; }

    public LocalizedText? ReplaceQuestion { get; set; }

    /// <summary>Where "Open a file" looks; the documents and downloads folders when unset.</summary>
    public IReadOnlyList<string>? OpenFolders { get; set; }

    /// <summary>The child whose report shows: the one playing until another is picked.</summary>
    public ProfileModel? Shown { get; private set; }

    public ProfileStore? Store => ProfileData.Data?.Store;

    public IReadOnlyList<ProfileModel> Children => shownChildren;

    public IReadOnlyList<string> FilesFound => files;

    /// <summary>The report's round button: the children's lines, Back returning to the report.</summary>
    public void UI_Family()
    {
        linesFromReport = true;
        ShowLines();
    }

    public void UI_ShowChild(int row)
    {
        if (row < shownChildren.Count && Store is { } store)
        {
            Shown = shownChildren[row];
            HeaderPicture?.Show(Shown.Picture);
            Parents?.ShowLog(Path.Combine(store.FolderOf(Shown), AnswerLogStore.FILE_NAME));
            reportFromLine = true;
            Show(Parents?.ReportPage);
        }
    }

    public void UI_Edit(int row)
    {
        if (row < shownChildren.Count)
        {
            Editor?.Edit(shownChildren[row]);
            Show(Editor?.Page);
        }
    }

    public void UI_Add()
    {
        Editor?.Edit(null);
        Show(Editor?.Page);
    }

    public void UI_Restore(int row)
    {
        if (row >= removed.Count || Store is not { } store)
        {
            return;
        }

        try
        {
            var back = store.Restore(removed[row].Folder);
            Say(PHRASE_RESTORED, ChildName(back));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Host.Platform.Log($"A removed child could not be brought back: {e.Message}");
            Say(PHRASE_FAILED, e.Message);
        }

        Refresh();
    }

    public void UI_OpenList()
    {
        files = ChildFiles.Find(OpenFolders ?? ChildFiles.OpenFolders(Host.Platform.DataDirectory));
        for (var i = 0; i < FileRows.Count; i++)
        {
            FileRows[i].Node.SetActive(i < files.Count);
            if (i < files.Count)
            {
                FileRows[i].Text.Content = Path.GetFileName(files[i]) + "\n" + Path.GetDirectoryName(files[i]);
            }
        }

        FilesNote?.GameObject.SetActive(files.Count == 0);
        FilesNote?.PhraseName = PHRASE_NO_FILES;
        ReplaceAsk?.SetActive(false);
        Show(FilesPage);
    }

    public void UI_OpenFile(int row)
    {
        if (row < files.Count)
        {
            Open(files[row], replace: false);
        }
    }

    public void UI_Replace()
    {
        if (askedFile is { } file)
        {
            Open(file, replace: true);
        }
    }

    public void UI_KeepHere()
    {
        askedFile = null;
        ReplaceAsk?.SetActive(false);
    }

    /// <summary>Back within the children's pages; false when Back leaves the parents' screen.</summary>
    public bool Back()
    {
        if (ReplaceAsk is { ActiveInHierarchy: true })
        {
            UI_KeepHere();
            return true;
        }

        if (Editor?.Page is { ActiveInHierarchy: true } || FilesPage is { ActiveInHierarchy: true })
        {
            ShowLines();
            return true;
        }

        if (FamilyPage is { ActiveInHierarchy: true } && linesFromReport)
        {
            linesFromReport = false;
            Show(Parents?.ReportPage);
            return true;
        }

        if (Parents?.ReportPage is { ActiveInHierarchy: true } && reportFromLine)
        {
            reportFromLine = false;
            ShowLines();
            return true;
        }

        return false;
    }

    /// <summary>What an edit ended with: back to the lines, with a word on what happened.</summary>
    public void Edited(string? phrase, params object?[] arguments)
    {
        ShowLines();
        if (phrase is not null)
        {
            Say(phrase, arguments);
        }
    }

    /// <summary>A child's name, or their picture's name when none was given.</summary>
    public string ChildName(ProfileModel child) =>
        child.Name.Length > 0 ? child.Name : LocalizationService.Find(Host)?.GetPhrase(ChildPicture.PHRASE_PREFIX + child.Picture) ?? child.Picture;

    protected override void OnStarted()
    {
        if (Parents is not null)
        {
            Parents.Back = Back;
        }

        Shown = ProfileData.Data?.Current;
        FamilyPage?.SetActive(false);
        FilesPage?.SetActive(false);
        Editor?.Page?.SetActive(false);
        HeaderButton?.SetActive(Store is not null);
        if (Shown is not null)
        {
            HeaderPicture?.Show(Shown.Picture);
        }
    }

    protected override void OnUpdate()
    {
        // The gate just opened: with two or more children their lines come first.
        var open = Parents?.Gate.IsOpen ?? false;
        if (open && !wasOpen && Store is { Profiles.Count: >= 2 })
        {
            // The lines are the screen's first page: Back on them leaves it.
            linesFromReport = false;
            ShowLines();
        }

        wasOpen = open;
    }

    private void Open(string file, bool replace)
    {
        if (Store is not { } store)
        {
            return;
        }

        ProfileImportResult result;
        try
        {
            result = ProfileTransfer.Import(store, file, replace);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Host.Platform.Log($"{file} could not be opened: {e.Message}");
            result = ProfileImportResult.Refuse(e.Message);
        }

        if (result.SameChild is { } here)
        {
            askedFile = file;
            ReplaceAsk?.SetActive(true);
            var playing = here.Id == ProfileData.Data?.Current?.Id;
            ReplaceQuestion?.SetArguments(ChildName(here));
            // The child playing now keeps their folder: the game writes into it.
            ReplaceQuestion?.PhraseName = playing ? PHRASE_REPLACE_PLAYING : PHRASE_REPLACE;
            ReplaceAsk?.FindChild("Panel")?.FindChild("Replace")?.SetActive(!playing);
            return;
        }

        askedFile = null;
        ShowLines();
        if (result.Added is { } added)
        {
            Host.Platform.Log($"{file} added as profile {added.Id}.");
            Say(PHRASE_ADDED, ChildName(added));
        }
        else
        {
            Host.Platform.Log($"{file} was refused: {result.Refused}");
            Say(PHRASE_REFUSED, result.Refused);
        }
    }

    private void ShowLines()
    {
        Refresh();
        Show(FamilyPage);
    }

    private void Refresh()
    {
        if (Store is not { } store)
        {
            return;
        }

        shownChildren = [.. store.Profiles.Take(MAX_ROWS)];
        if (Shown is { } shown && store.Find(shown.Id) is null && ProfileData.Data?.Current is { } playing)
        {
            // The child whose report showed was removed: the report goes back to the one playing.
            Shown = playing;
            HeaderPicture?.Show(playing.Picture);
            Parents?.ShowLog(Path.Combine(store.FolderOf(playing), AnswerLogStore.FILE_NAME));
        }
        var now = Host.Platform.Now;
        AnswerLogData.Data?.Flush(TimeSpan.FromSeconds(1));
        for (var i = 0; i < Rows.Count; i++)
        {
            var row = Rows[i];
            row.Node.SetActive(i < shownChildren.Count);
            if (i < shownChildren.Count)
            {
                ShowRow(row, shownChildren[i], store, now);
            }
        }

        AddButton?.Interactable = store.Profiles.Count < MAX_ROWS;
        removed = store.Removed();
        RemovedTitle?.SetActive(removed.Count > 0);
        for (var i = 0; i < RemovedRows.Count; i++)
        {
            var row = RemovedRows[i];
            row.Node.SetActive(i < removed.Count);
            if (i < removed.Count)
            {
                row.Picture.Show(removed[i].Profile.Picture);
                row.Text.SetArguments(ChildName(removed[i].Profile), RemovedDay(removed[i].Folder));
                row.Text.PhraseName = PHRASE_REMOVED_ROW;
            }
        }
    }

    private void ShowRow(FamilyRowView row, ProfileModel child, ProfileStore store, DateTime now)
    {
        row.Picture.Show(child.Picture);
        var playing = child.Id == ProfileData.Data?.Current?.Id;
        row.Name.SetArguments(ChildName(child));
        row.Name.PhraseName = playing ? PHRASE_PLAYING : PHRASE_NAME;

        var report = ParentsReport.LoadFile(Path.Combine(store.FolderOf(child), AnswerLogStore.FILE_NAME), now, Host.Platform.Log);
        var week = ChildSummaryModel.From(report);
        if (week.Answers == 0)
        {
            row.Figures.SetArguments();
            row.Figures.PhraseName = PHRASE_WEEK_NONE;
            return;
        }

        var count = Locale.Formatter.ToString(week.Answers);
        var share = Locale.Formatter.ToString(week.SharePercent);
        row.Figures.SetArguments(count, share, week.Hardest?.Fact.ToString());
        row.Figures.PhraseName = week.Hardest is null ? PHRASE_WEEK : PHRASE_WEEK_HARDEST;
    }

    // The folder's name starts removed-yyyyMMdd-HHmmss-.
    private static string RemovedDay(string folder)
    {
        var stamp = folder[ProfileFolders.REMOVED_PREFIX.Length..];
        return DateTime.TryParseExact(stamp.Length >= 8 ? stamp[..8] : stamp, "yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.None, out var day) ? Locale.LocalSeparator.GetDate(day) : "";
    }

    private void Say(string phrase, params object?[] arguments)
    {
        Status?.SetArguments(arguments);
        Status?.PhraseName = phrase;
    }

    private void Show(GameObject? page)
    {
        foreach (var p in new[] { Parents?.ReportPage, FamilyPage, FilesPage, Editor?.Page })
        {
            p?.SetActive(p == page);
        }
    }
}
