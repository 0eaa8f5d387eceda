/*
 * Switches the parents' screen between four page roots, the report, the children's lines, the
 * files and the child editor, with Show leaving at most one of them on. Handlers that take a row
 * number look it up in the lists left by the last Refresh or file search, so rows and lists have
 * to be filled together. A line leads to a report or to the editor, and the editor hands its
 * outcome back through Edited. Opening a file runs through Open, which may stop to ask before a
 * child is replaced. Back is given to ParentsControl at the start and retraces these paths with
 * the help of two flags.
 */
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
    /// <summary>
    /// Caps both the lines shown and adding: with six profiles in the store the Add button goes
    /// dead.
    /// </summary>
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

    /// <summary>
    /// A snapshot taken by Refresh. Row numbers from the buttons index into it, not into the store,
    /// so a press means the child that was drawn on that line.
    /// </summary>
    private IReadOnlyList<ProfileModel> shownChildren = [];
    private IReadOnlyList<(string Folder, ProfileModel Profile)> removed = [];
    private IReadOnlyList<string> files = [];
    /// <summary>
    /// The file whose import met a child already here. It is kept so that UI_Replace can import the
    /// same path again, this time with replace set.
    /// </summary>
    private string? askedFile;
    /// <summary>
    /// The gate's state at the previous update; comparing it with the present one lets OnUpdate act
    /// once per opening instead of on every update.
    /// </summary>
    private bool wasOpen;

    // Where Back goes: each flag is taken once, so Back always leads out in the end.
    private bool linesFromReport;
    private bool reportFromLine;

    public ParentsControl? Parents { get; set; }

    public ParentsChildEditor? Editor { get; set; }

    /// <summary>The children's lines, Add, the status line and the removed children.</summary>
    public ParentsFamily? Page { get; set; }

    /// <summary>The files to open and the question about a child already here.</summary>
    public ParentsFiles? Files { get; set; }

    /// <summary>The report's round button with the shown child's picture.</summary>
    public ParentsFamilyButton? Header { get; set; }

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
            Header?.Picture.Show(Shown.Picture);
            // Another child's report is the same page fed from another answer log, so the log is
            // switched before the page is shown.
            Parents?.ShowLog(Path.Combine(store.FolderOf(Shown), AnswerLogStore.FILE_NAME));
            reportFromLine = true;
            Show(Parents?.ReportPage?.Root);
        }
    }

    public void UI_Edit(int row)
    {
        if (row < shownChildren.Count)
        {
            Editor?.Edit(shownChildren[row]);
            Show(Editor?.Page?.Root);
        }
    }

    public void UI_Add()
    {
        Editor?.Edit(null);
        Show(Editor?.Page?.Root);
    }

    public void UI_Restore(int row)
    {
        // The row counts into the removed list of the last Refresh; a row past its end, or no
        // store, does nothing.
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

        // Runs after a failure too, so both lists are read again from the store. It leaves the
        // status line alone, which is why the message set above survives it.
        Refresh();
    }

    public void UI_OpenList()
    {
        // Searched afresh on each visit, and kept because UI_OpenFile picks from this list by row
        // number. With three files found, rows 0 to 2 show and the rest are hidden.
        files = ChildFiles.Find(OpenFolders ?? ChildFiles.OpenFolders(Host.Platform.DataDirectory));
        var rows = Files?.FileRows ?? [];
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Node.SetActive(i < files.Count);
            if (i < files.Count)
            {
                rows[i].Text.Content = Path.GetFileName(files[i]) + "\n" + Path.GetDirectoryName(files[i]);
            }
        }

        Files?.Note.GameObject.SetActive(files.Count == 0);
        Files?.Note.PhraseName = PHRASE_NO_FILES;
        // Hides a question left over from an earlier visit, so the list opens without one.
        Files?.ReplaceAsk.SetActive(false);
        Show(Files?.Root);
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
        Files?.ReplaceAsk.SetActive(false);
    }

    /// <summary>Back within the children's pages; false when Back leaves the parents' screen.</summary>
    public bool Back()
    {
        // The question is tested before the files page: when both are active, the first Back only
        // closes the question and the next one leaves the list.
        if (Files?.ReplaceAsk is { ActiveInHierarchy: true })
        {
            UI_KeepHere();
            return true;
        }

        if (Editor?.Page?.Root is { ActiveInHierarchy: true } || Files?.Root is { ActiveInHierarchy: true })
        {
            ShowLines();
            return true;
        }

        // Example: the round button on the report sets the flag, Back here clears it and returns
        // to the report, and a further Back finds neither flag set and leaves the screen. When the
        // gate itself opened on the lines the flag is false, so Back falls through to false at
        // once.
        if (Page?.Root is { ActiveInHierarchy: true } && linesFromReport)
        {
            linesFromReport = false;
            Show(Parents?.ReportPage?.Root);
            return true;
        }

        if (Parents?.ReportPage?.Root is { ActiveInHierarchy: true } && reportFromLine)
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
        // Refresh, run within ShowLines, redraws the lines from the store, so a new name or
        // picture shows straight away. A null phrase, as Cancel passes, leaves the status line as
        // it was.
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
            // ParentsControl gets this method as its Back, which is how the flags and page checks
            // above come into play.
            Parents.Back = Back;
        }

        Shown = ProfileData.Data?.Current;
        Page?.Root.SetActive(false);
        Files?.Root.SetActive(false);
        Editor?.Page?.Root.SetActive(false);
        // Without a store there are no children to lead to, so the round button is hidden and the
        // family pages have no way in from the report.
        Header?.Root.SetActive(Store is not null);
        if (Shown is not null)
        {
            Header?.Picture.Show(Shown.Picture);
        }
    }

    protected override void OnUpdate()
    {
        // The gate just opened: with two or more children their lines come first.
        var open = Parents?.Gate.IsOpen ?? false;
        // True only on the update where the gate goes from closed to open. With fewer than two
        // profiles nothing is switched here.
        if (open && !wasOpen && Store is { Profiles.Count: >= 2 })
        {
            // The lines are the screen's first page: Back on them leaves it.
            linesFromReport = false;
            ShowLines();
        }

        // Stored on every update, open or not, so closing the gate and opening it again counts as
        // a new opening.
        wasOpen = open;
    }

    /// <summary>
    /// Ends in one of three ways: a question about a child already here, which stays on the files
    /// page, or an added child or a refusal, which both return to the lines with a message.
    /// </summary>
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
            // Turned into a refusal so that a file that cannot be read takes the same path below
            // as one the import turned down.
            result = ProfileImportResult.Refuse(e.Message);
        }

        if (result.SameChild is { } here)
        {
            askedFile = file;
            Files?.ReplaceAsk.SetActive(true);
            var playing = here.Id == ProfileData.Data?.Current?.Id;
            Files?.ReplaceQuestion.SetArguments(ChildName(here));
            // The child playing now keeps their folder: the game writes into it.
            Files?.ReplaceQuestion.PhraseName = playing ? PHRASE_REPLACE_PLAYING : PHRASE_REPLACE;
            // For the child playing, the question becomes a plain notice: the button that would
            // call UI_Replace is hidden, leaving only the way back.
            Files?.ReplaceButton.SetActive(!playing);
            return;
        }

        // The import is settled, so no file waits for an answer any more; a later UI_Replace does
        // nothing until another question is asked.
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
        // Filled before it is shown, so the page appears with current lines.
        Refresh();
        Show(Page?.Root);
    }

    private void Refresh()
    {
        if (Store is not { } store)
        {
            return;
        }

        shownChildren = [.. store.Profiles.Take(MAX_ROWS)];
        // Looked up by id, since the store may hold a newer model of the same child after a
        // rename. If nobody is playing, Shown stays as it is.
        if (Shown is { } shown && store.Find(shown.Id) is null && ProfileData.Data?.Current is { } playing)
        {
            // The child whose report showed was removed: the report goes back to the one playing.
            Shown = playing;
            Header?.Picture.Show(playing.Picture);
            Parents?.ShowLog(Path.Combine(store.FolderOf(playing), AnswerLogStore.FILE_NAME));
        }
        var now = Host.Platform.Now;
        // Has to come before the rows are drawn: ShowRow reads each child's log from its file, and
        // answers still waiting to be written would be missing from the week of the child playing.
        AnswerLogData.Data?.Flush(TimeSpan.FromSeconds(1));
        var rows = Page?.Rows ?? [];
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.Node.SetActive(i < shownChildren.Count);
            if (i < shownChildren.Count)
            {
                ShowRow(row, shownChildren[i], store, now);
            }
        }

        // Counts the store's profiles rather than the lines, which Take has already cut to six.
        Page?.AddButton.Interactable = store.Profiles.Count < MAX_ROWS;
        removed = store.Removed();
        Page?.RemovedTitle.SetActive(removed.Count > 0);
        var removedRows = Page?.RemovedRows ?? [];
        for (var i = 0; i < removedRows.Count; i++)
        {
            var row = removedRows[i];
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

        // Each line loads that child's log anew, so a Refresh costs one file read per child shown.
        var report = ParentsReport.LoadFile(Path.Combine(store.FolderOf(child), AnswerLogStore.FILE_NAME), now, Host.Platform.Log);
        var week = ChildSummaryModel.From(report);
        // Tested first so that a week without play gets its own sentence instead of a share of 0
        // percent. With 20 answers and 17 right, the code below shows 20 and 85.
        if (week.Answers == 0)
        {
            row.Figures.SetArguments();
            row.Figures.PhraseName = PHRASE_WEEK_NONE;
            return;
        }

        var count = Locale.Formatter.ToString(week.Answers);
        var share = Locale.Formatter.ToString(week.SharePercent);
        // The third argument is null when there is no hardest sum; the phrase chosen next is then
        // the one for a week without it.
        row.Figures.SetArguments(count, share, week.Hardest?.Fact.ToString());
        row.Figures.PhraseName = week.Hardest is null ? PHRASE_WEEK : PHRASE_WEEK_HARDEST;
    }

    // The folder's name starts removed-yyyyMMdd-HHmmss-.
    private static string RemovedDay(string folder)
    {
        // What follows the prefix, say 20261226-101500-, is cut to its first eight characters and
        // read as a day. A shorter or unreadable stamp gives an empty string, so the row still
        // shows the name. The folder string must be at least as long as the prefix, or the slice
        // throws.
        var stamp = folder[ProfileFolders.REMOVED_PREFIX.Length..];
        return DateTime.TryParseExact(stamp.Length >= 8 ? stamp[..8] : stamp, "yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.None, out var day) ? Locale.LocalSeparator.GetDate(day) : "";
    }

    private void Say(string phrase, params object?[] arguments)
    {
        // Only sets the text; the status line belongs to the lines' page, so callers bring that
        // page up themselves.
        Page?.Status.SetArguments(arguments);
        Page?.Status.PhraseName = phrase;
    }

    private void Show(GameObject? page)
    {
        foreach (var p in new[] { Parents?.ReportPage?.Root, Page?.Root, Files?.Root, Editor?.Page?.Root })
        {
            // Compares by page, so a null argument turns all four off, and pages that were not
            // built are skipped.
            p?.SetActive(p == page);
        }
    }
}
