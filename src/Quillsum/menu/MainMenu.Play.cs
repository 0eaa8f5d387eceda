using Quillsum.Player;

namespace Quillsum.Menu;

/// <summary>The way to a puzzle: the picture choice, the list, the preview and the waiting screen.</summary>
public sealed partial class MainMenu
{
    public void Play()
    {
        if (!In(MainMenuModeType.Main))
        {
            return;
        }

        InitializePlayList();
        ShowOffer();
        Go(MainMenuModeType.Play, ANIMATION_PLAY);
    }

    public void CancelPlay()
    {
        if (In(MainMenuModeType.Play))
        {
            Go(MainMenuModeType.Main, ANIMATION_PLAY_BACK);
        }
    }

    /// <summary>The picture offered on the choice screen, previewed directly; a locked one is not offered.</summary>
    public void PlayShortcutNew(int index)
    {
        if (!In(MainMenuModeType.Play) || !ShowNewPreview(index))
        {
            return;
        }

        Go(MainMenuModeType.PlayShortcutNew, ANIMATION_PLAY_NEW_SHORTCUT);
    }

    public void CancelPlayShortcutNewBack()
    {
        if (In(MainMenuModeType.PlayShortcutNew))
        {
            Go(MainMenuModeType.Play, ANIMATION_PLAY_NEW_SHORTCUT_BACK);
        }
    }

    public void PlayNew()
    {
        if (!In(MainMenuModeType.Play))
        {
            return;
        }

        InitializePlayList();
        Go(MainMenuModeType.PlayNew, ANIMATION_PLAY_TO_NEW);
    }

    public void CancelPlayNew()
    {
        if (In(MainMenuModeType.PlayNew))
        {
            Go(MainMenuModeType.Play, PlayListOnFirstPage ? ANIMATION_PLAY_TO_NEW_BACK : ANIMATION_PLAY_TO_NEW_BACK2);
        }
    }

    /// <summary>The picture list's answer to a tap on a locked picture.</summary>
    public LockedPictureControl? lockedPictureControl { get; set; }

    /// <summary>
    /// Slot <paramref name="index"/> of the current page of the picture list, previewed; a locked picture stays
    /// in the list, which says which picture opens it.
    /// </summary>
    public void PlayNewPreview(int index)
    {
        if (!In(MainMenuModeType.Play, MainMenuModeType.PlayNew))
        {
            return;
        }

        if (!ShowNewPreview(PlayListIndexAt(index)))
        {
            SayLocked(index);
            return;
        }

        Go(MainMenuModeType.PlayNewPreview, PlayListOnFirstPage ? ANIMATION_PLAY_TO_NEW12_PREVIEW : ANIMATION_PLAY_TO_NEW21_PREVIEW);
    }

    public void CancelPlayNewPreview()
    {
        if (In(MainMenuModeType.PlayNewPreview))
        {
            Go(MainMenuModeType.Play, PlayListOnFirstPage ? ANIMATION_PLAY_TO_NEW12_PREVIEW_BACK : ANIMATION_PLAY_TO_NEW21_PREVIEW_BACK);
        }
    }

    /// <summary>The preview's shared back button.</summary>
    public void CancelPreviewsNew()
    {
        if (In(MainMenuModeType.PlayShortcutNew))
        {
            CancelPlayShortcutNewBack();
        }
        else
        {
            CancelPlayNewPreview();
        }
    }

    /// <summary>
    /// The preview's play button: the waiting screen, then the play scene with the previewed puzzle, going on
    /// where it was left when it is the kept one, else started fresh. Once only: further presses while it
    /// loads do nothing.
    /// </summary>
    public void LoadNewLevel()
    {
        if (!In(MainMenuModeType.PlayNewPreview, MainMenuModeType.PlayShortcutNew) || Leaving is not null)
        {
            return;
        }

        var menu = MenuData.Data;
        if (menu is not null)
        {
            menu.StartType = PreviewIsKept ? SceneStartType.FromTicket : SceneStartType.FromMenu;
        }

        menu?.ResetAnimation();
        Go(MainMenuModeType.PlayLoadScene, ANIMATION_PLAY_NEW_PREVIEW_WAIT);
        if (!Host.Scenes.Contains(SCENE_LOCAL))
        {
            Host.Platform.Log($"Menu: there is no scene \"{SCENE_LOCAL}\" to play in.");
            return;
        }

        Leaving = StartRoutine(SceneLeaving.Leave(Host, SCENE_LOCAL, SceneLeaving.SCENE_HOLD));
    }

    /// <summary>The preview's second button for a kept puzzle: the picture from its beginning; what was kept is given up.</summary>
    public void LoadNewLevelAgain()
    {
        if (!In(MainMenuModeType.PlayNewPreview, MainMenuModeType.PlayShortcutNew) || Leaving is not null)
        {
            return;
        }

        if (PreviewIsKept)
        {
            PlayerData.Data!.Ticket.Expire();
        }

        LoadNewLevel();
    }

    private void SayLocked(int slot)
    {
        var picture = PlayListIndexAt(slot);
        if (PlayerData.Data is { } data && (uint)picture < (uint)data.Images.Length && data.Images[picture].Locked
            && PlayPaginator is { } list && (list.MainPage ? list.page1Items : list.page2Items) is { } items && (uint)slot < (uint)items.Length)
        {
            lockedPictureControl?.Show(picture, items[slot]);
        }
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
