namespace Quillsum.Menu;

/// <summary>How the menu or the play scene was entered.</summary>
public enum SceneStartType
{
    FromShortSettings = 0,
    FromMenu = 1,
    FromPlayMenu = 2,
    FromCreateMatch = 3,
    FromJoinMatch = 4,
    FromTicket = 5,

    /// <summary>Back from the parents' screen that the settings' padlock opened: the menu opens on the settings again.</summary>
    FromSettings = 6,
}
