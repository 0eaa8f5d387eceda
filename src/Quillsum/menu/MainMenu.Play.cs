using Quillsum.Player;

namespace Quillsum.Menu;

/// <summary>The way to a puzzle: the picture choice, the list, the preview and the waiting screen.</summary>
public sealed partial class MainMenu
{
    public void Play() => Take(() =>
    {
        InitializePlayList();
        ShowOffer();
    });

    public void CancelPlay() => Take();

    /// <summary>The picture offered on the choice screen, previewed directly; a locked one is not offered.</summary>
    public void PlayShortcutNew(int index) => TakeIf(() => ShowNewPreview(index));

    public void CancelPlayShortcutNewBack() => Take();

    public void PlayNew() => Take(InitializePlayList);

    public void CancelPlayNew() => Take(secondPage: !PlayListOnFirstPage);

    /// <summary>The picture list's answer to a tap on a locked picture.</summary>
    public LockedPictureControl? lockedPictureControl { get; set; }

    /// <summary>
    /// Slot <paramref name="index"/> of the current page of the picture list, previewed; a locked picture stays
    /// in the list, which says which picture opens it.
    /// </summary>
    public void PlayNewPreview(int index) => TakeIf(() => ShowNewPreview(PlayListIndexAt(index)) || SayLocked(index), secondPage: !PlayListOnFirstPage);

    public void CancelPlayNewPreview() => Take(secondPage: !PlayListOnFirstPage);

    /// <summary>The preview's shared back button.</summary>
    public void CancelPreviewsNew() => Either(CancelPlayShortcutNewBack, CancelPlayNewPreview);

    /// <summary>
    /// The preview's play button: the waiting screen, then the play scene with the previewed puzzle, going on
    /// where it was left when it is the kept one, else started fresh. Once only: further presses while it
    /// loads do nothing.
    /// </summary>
    public void LoadNewLevel()
    {
        if (!Acts() || Leaving is not null)
        {
            return;
        }

        var menu = MenuData.Data;
        if (menu is not null)
        {
            menu.StartType = PreviewIsKept ? SceneStartType.FromTicket : SceneStartType.FromMenu;
        }

        menu?.ResetAnimation();
        Go();
        if (!Host.Scenes.Contains(SCENE_LOCAL))
        {
            Host.Platform.Log($"Menu: there is no scene \"{SCENE_LOCAL}\" to play in.");
            return;
        }

        // The play scene's effects and end panels are drawn while the menu waits for the scene to load.
        _ = Host.Resources.Prepare(Scenes.Play.PlayArt.Effects(PlayerData.Data));
        Leaving = StartRoutine(SceneLeaving.Leave(Host, SCENE_LOCAL, SceneLeaving.SCENE_HOLD));
    }

    /// <summary>The preview's second button for a kept puzzle: the picture from its beginning; what was kept is given up.</summary>
    public void LoadNewLevelAgain()
    {
        if (!Acts() || Leaving is not null)
        {
            return;
        }

        if (PreviewIsKept)
        {
            PlayerData.Data!.Ticket.Expire();
        }

        LoadNewLevel();
    }

    /// <summary>Says which picture opens the locked one in <paramref name="slot"/>; always false, since the menu stays.</summary>
    private bool SayLocked(int slot)
    {
        var picture = PlayListIndexAt(slot);
        if (PlayerData.Data is { } data && (uint)picture < (uint)data.Images.Length && data.Images[picture].Locked
            && PlayPaginator is { } list && (list.MainPage ? list.page1Items : list.page2Items) is { } items && (uint)slot < (uint)items.Length)
        {
            lockedPictureControl?.Show(picture, items[slot]);
        }

        return false;
    }

    private static bool PreviewIsKept => PlayerData.Data is { } data && data.Ticket.Keeps(data.CurrentLevel);

    /// <summary>Sets the chosen picture as the puzzle to play and shows it large; false for a locked or unknown picture.</summary>
    private bool ShowNewPreview(int index)
    {
        if (PlayerData.Data is not { } data || (uint)index >= (uint)data.Images.Length || data.Images[index].Locked)
        {
            return false;
        }

        data.CurrentLevel = index;
        ShowPuzzlePreview(index, data.Images[index].Completed);
        previewParts?.ShowKept(PreviewIsKept);
        return true;
    }
}
