namespace Quillsum.Menu;

/// <summary>The paged lists and frames of the menu's screens.</summary>
public sealed partial class MainMenu
{
    private bool PlayListOnFirstPage => true;

    private bool ImagesListOnFirstPage => true;

    private bool AchievementsListOnFirstPage => true;

    private bool StatsListOnFirstPage => true;

    private int PlayListIndexAt(int slot) => slot;

    private int ImagesListIndexAt(int slot) => slot;

    private int AchievementsListIndexAt(int slot) => slot;

    private void StartLists()
    {
    }

    private void InitializePlayList()
    {
    }

    private void InitializeImagesList()
    {
    }

    private void InitializeAchievementsList()
    {
    }

    private void InitializeStatsList()
    {
    }

    private void InitializeOwnPicturesFrame()
    {
    }

    private bool SoundSwitchOn => Player.PlayerData.Data?.Sound ?? true;

    private void SetSoundSwitch(bool on)
    {
    }

    private bool RateUsShouldShow() => false;

    private void RateUsLater()
    {
    }
}
