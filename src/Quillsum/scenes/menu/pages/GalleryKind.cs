namespace Quillsum.Scenes.MenuPages;

/// <summary>The menu's four paged lists.</summary>
public enum GalleryKind
{
    /// <summary>Every picture, to start one; locked ones carry a lock.</summary>
    Play,

    /// <summary>The pictures the player has opened.</summary>
    Images,

    Achievements,

    /// <summary>One row per day, newest first.</summary>
    Stats,
}
