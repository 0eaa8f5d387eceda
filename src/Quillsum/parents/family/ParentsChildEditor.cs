using Quillsum.Engine;
using Quillsum.Profiles;

namespace Quillsum.Parents;

/// <summary>
/// One child's card behind the gate: the picture, the name typed on the keyboard, the daily play time,
/// saving the child to a file, and removing them (asked twice; the folder is moved aside, never deleted).
/// A new child is made the same way, with Done adding them.
/// </summary>
public sealed class ParentsChildEditor : Component
{
    public const string PHRASE_NEW = "Family.NewChild";
    public const string PHRASE_EDIT = "Family.EditChild";
    public const string PHRASE_MINUTES_OFF = "Family.MinutesOff";
    public const string PHRASE_MINUTES = "Family.Minutes";
    public const string PHRASE_REMOVE = "Family.Remove";
    public const string PHRASE_REMOVE_ASK = "Family.RemoveAsk";
    public const string PHRASE_REMOVE_SURE = "Family.RemoveSure";
    public const string PHRASE_REMOVE_PLAYING = "Family.RemovePlaying";
    public const string PHRASE_REMOVED_DONE = "Family.RemovedDone";
    public const string PHRASE_ADDED_NEW = "Family.AddedNew";
    public const string PHRASE_SAVED = "Family.Saved";
    public const string PHRASE_CHANGED = "Family.Changed";
    public const string PHRASE_NAME_TITLE = "Family.NameTitle";
    public const string PHRASE_MINUTES_TITLE = "Family.MinutesTitle";
    public const string PHRASE_SAVE = "Family.Save";
    public const string PHRASE_DONE = "Family.Done";
    public const string PHRASE_NOTHING_TO_SAVE = "Family.NothingToSave";
    public const string PHRASE_PLAYED = "Family.Played";
    public const string PHRASE_PLAYED_NONE = "Family.PlayedNone";
    public const float BAR_HEIGHT = 100;

    /// <summary>The daily play times offered, 0 for none.</summary>
    public static readonly IReadOnlyList<int> MinuteSteps = [0, 10, 15, 20, 30, 45, 60, 90, 120];

    private readonly ChildNameField name = new();
    private int step;

    public ParentsFamilyControl? Family { get; set; }

    /// <summary>The card: the pictures, the name, the minutes a day, save and remove, the note, and the days played.</summary>
    public ParentsChild? Page { get; set; }

    /// <summary>The minutes the child played on each of the last thirty days, as the bars show them.</summary>
    public int[] PlayedMinutes { get; private set; } = new int[BreakTime.PlayTime.DAYS];

    /// <summary>Where "Save to a file" writes; the documents folder (else the data folder) when unset.</summary>
    public string? SaveFolder { get; set; }

    /// <summary>The child being changed; null while a new one is being made.</summary>
    public ProfileModel? Editing { get; private set; }

    public string Picture { get; private set; } = ProfilePictures.DEFAULT;

    public string Name => name.Text;

    public int Minutes => MinuteSteps[step];

    /// <summary>How many times Remove has asked so far.</summary>
    public int RemoveAsks { get; private set; }

    /// <summary>Where the last save went.</summary>
    public string? SavedPath { get; private set; }

    private ProfileStore? Store => ProfileData.Data?.Store;

    private bool Playing => Editing is { } child && child.Id == ProfileData.Data?.Current?.Id;

    public void Edit(ProfileModel? child)
    {
        Editing = child;
        Picture = child?.Picture ?? ProfilePictures.Free(Store?.Profiles.Select(p => p.Picture) ?? []);
        name.Set(child?.Name ?? "");
        step = StepOf(child?.DailyMinutes ?? 0);
        RemoveAsks = 0;
        Page?.Title.SetArguments(child is null ? "" : Family?.ChildName(child) ?? child.Name);
        Page?.Title.PhraseName = child is null ? PHRASE_NEW : PHRASE_EDIT;
        Page?.SaveButton.SetActive(child is not null);
        Page?.RemoveButton.SetActive(child is not null);
        Say(null);
        ShowAll();
        ShowPlayed(child);
    }

    public void UI_Picture(int index)
    {
        Picture = ProfilePictures.All[index];
        ShowAll();
    }

    public void UI_Less() => Step(-1);

    public void UI_More() => Step(1);

    public void UI_Done()
    {
        if (Store is not { } store)
        {
            return;
        }

        ProfileModel child;
        if (Editing is null)
        {
            child = store.Add(Picture, name.Text);
            child = store.SetDailyMinutes(child, Minutes);
            Family?.Edited(PHRASE_ADDED_NEW, Family.ChildName(child));
            return;
        }

        child = store.Rename(Editing, name.Text);
        child = store.SetPicture(child, Picture);
        child = store.SetDailyMinutes(child, Minutes);
        ProfileData.Data?.Refresh();
        Family?.Edited(PHRASE_CHANGED, Family.ChildName(child));
    }

    public void UI_Cancel() => Family?.Edited(null);

    public void UI_Remove()
    {
        if (Editing is not { } child || Store is not { } store)
        {
            return;
        }

        if (Playing)
        {
            Say(PHRASE_REMOVE_PLAYING);
            return;
        }

        if (RemoveAsks < 2)
        {
            RemoveAsks++;
            Say(RemoveAsks == 1 ? PHRASE_REMOVE_ASK : PHRASE_REMOVE_SURE, Family?.ChildName(child));
            return;
        }

        store.Remove(child);
        Family?.Edited(PHRASE_REMOVED_DONE, Family.ChildName(child));
    }

    /// <summary>Writes the child as one file into the documents folder and says where.</summary>
    public void UI_Save()
    {
        if (Editing is not { } child || Store is not { } store)
        {
            return;
        }

        var platform = Host.Platform;
        var file = Path.Combine(SaveFolder ?? ChildFiles.SaveFolder(platform.DataDirectory), ChildFiles.FileName(child, platform.Now));
        try
        {
            if (Playing)
            {
                // The file carries the progress as it is this moment.
                Player.PlayerData.Data?.SavePlayerData();
                AnswerLogData.Data?.Flush(TimeSpan.FromSeconds(1));
            }

            if (!File.Exists(Path.Combine(store.FolderOf(child), Player.PlayerData.DATA_FILENAME)))
            {
                // A file without a save would be refused on the other computer.
                Say(PHRASE_NOTHING_TO_SAVE);
                return;
            }

            ProfileArchive.Export(store, child, file);
            SavedPath = file;
            platform.Log($"Profile {child.Id} written to {file}.");
            Say(PHRASE_SAVED, file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            platform.Log($"Profile {child.Id} could not be written to {file}: {e.Message}");
            Say(ParentsFamilyControl.PHRASE_FAILED, e.Message);
        }
    }

    protected override void OnUpdate()
    {
        if (Page?.Root is not { ActiveInHierarchy: true })
        {
            return;
        }

        var input = Host.Input;
        var changed = name.Type(input.TakeText());
        // A space typed into the name is a letter here, not a press of the ringed button.
        input.Consume(Key.Space);
        changed |= input.Consume(Key.Backspace) && name.Erase();
        if (changed)
        {
            ShowName();
        }
    }

    private void Step(int by)
    {
        step = Math.Clamp(step + by, 0, MinuteSteps.Count - 1);
        ShowMinutes();
    }

    private static int StepOf(int minutes)
    {
        // A time set elsewhere (10 to 120) shows at the nearest step not above it.
        var index = 0;
        for (var i = 0; i < MinuteSteps.Count; i++)
        {
            if (MinuteSteps[i] <= minutes)
            {
                index = i;
            }
        }

        return index;
    }

    private void ShowAll()
    {
        foreach (var (frame, picture) in Page?.Pictures ?? [])
        {
            frame.Color = picture.Key == Picture ? Color.White : ParentsLook.Dimmed;
        }

        ShowName();
        ShowMinutes();
    }

    private void ShowName() => Page?.NameText.Content = name.Text + "_";

    private void ShowMinutes()
    {
        Page?.MinutesText.SetArguments(Locale.Formatter.ToString(Minutes));
        Page?.MinutesText.PhraseName = Minutes == 0 ? PHRASE_MINUTES_OFF : PHRASE_MINUTES;
    }

    private void ShowPlayed(ProfileModel? child)
    {
        var today = Host.Platform.Now;
        PlayedMinutes = child is null || Store is not { } store ? new int[BreakTime.PlayTime.DAYS]
            : BreakTime.PlayTime.MinutesPerDay(Stats(child, store), today);
        var most = Math.Max(1, PlayedMinutes.Max());
        var bars = Page?.MinuteBars ?? [];
        for (var i = 0; i < bars.Count && i < PlayedMinutes.Length; i++)
        {
            var bar = bars[i].Rect;
            var height = PlayedMinutes[i] == 0 ? 0 : Math.Max(4, BAR_HEIGHT * PlayedMinutes[i] / most);
            bar.Place(System.Numerics.Vector2.Zero, new System.Numerics.Vector2(bar.SizeDelta.X, height), new System.Numerics.Vector2(bar.AnchoredPosition.X, BAR_HEIGHT - height));
        }

        Page?.PlayedTitle.SetArguments(Locale.Formatter.ToString(PlayedMinutes.Sum()), Locale.Formatter.ToString(PlayedMinutes.Max()));
        // A child who has not played yet: a sentence, not "0 in all, at most 0 a day".
        Page?.PlayedTitle.PhraseName = PlayedMinutes.Sum() == 0 ? PHRASE_PLAYED_NONE : PHRASE_PLAYED;
    }

    // The child playing: their live statistics. Another: their save, read from a copy so nothing of theirs is touched.
    private static IReadOnlyList<Player.StatisticsModel> Stats(ProfileModel child, ProfileStore store)
    {
        if (child.Id == ProfileData.Data?.Current?.Id && Player.PlayerData.Data is { } live)
        {
            return live.Stats;
        }

        var work = Directory.CreateTempSubdirectory("quillsum-peek-").FullName;
        try
        {
            var copy = Path.Combine(work, Player.PlayerData.DATA_FILENAME);
            foreach (var name in new[] { Player.PlayerData.DATA_FILENAME, Player.PlayerData.DATA_FILENAME + Player.PlayerDataFile.BACKUP_SUFFIX })
            {
                var from = Path.Combine(store.FolderOf(child), name);
                if (new FileInfo(from) is { Exists: true, LinkTarget: null })
                {
                    File.Copy(from, Path.Combine(work, name));
                }
            }

            return new Player.PlayerDataFile().Load(copy)?.Stats ?? [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    private void Say(string? phrase, params object?[] arguments)
    {
        if (Page?.Note is not { } note)
        {
            return;
        }

        note.SetArguments(arguments);
        note.PhraseName = phrase ?? "";
        (note.GameObject.Parent ?? note.GameObject).SetActive(phrase is not null);
    }
}
