using Quillsum.Content;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Player;

namespace Quillsum.Scenes.Play;

/// <summary>
/// A start straight into the play scene, for players and tests: the player data and the menu state are made
/// when no start-up scene made them, and the puzzle is chosen as the menu would offer it, resumed from a
/// valid ticket, or given by number.
/// </summary>
public static class PlayStart
{
    public const string SERVICES = "Preload";

    /// <summary>Gets the play scene ready to load; a message when the asked-for puzzle cannot be played.</summary>
    /// <param name="level">The puzzle's number, 1 to 18; null for the one the menu would offer.</param>
    public static string? Prepare(EngineHost host, int? level)
    {
        EnsureServices(host);
        Preload.ApplyStoredChoices(host);
        var data = PlayerData.Data!;
        var menu = MenuData.Data!;
        var count = LevelData.Data.Count;
        if (level is { } n && (n < 1 || n > count))
        {
            return $"There is no puzzle {n}: the puzzles are numbered 1 to {count}.";
        }

        var ticket = data.Ticket;
        if (ticket.IsValid && ticket.IsExpired)
        {
            ticket.Expire();
        }

        if (ticket.IsValid && (level is null || level - 1 == ticket.PuzzleIndex))
        {
            menu.StartType = SceneStartType.FromTicket;
            data.CurrentLevel = ticket.PuzzleIndex;
            return null;
        }

        var index = level is { } chosen ? chosen - 1 : Offered(data);
        if (data.Images[index].Locked)
        {
            return $"Puzzle {index + 1} is locked: solve puzzle {index} first.";
        }

        menu.StartType = SceneStartType.FromMenu;
        data.CurrentLevel = index;
        return null;
    }

    /// <summary>The first unlocked picture not yet solved, else the last one.</summary>
    public static int Offered(PlayerData data)
    {
        var images = data.Images;
        for (var i = 0; i < images.Length; i++)
        {
            if (!images[i].Locked && !images[i].Completed)
            {
                return i;
            }
        }

        return images.Length - 1;
    }

    /// <summary>The start-up scene's services, when it did not run: the player data (loaded at once) and the menu state.</summary>
    public static void EnsureServices(EngineHost host)
    {
        if (PlayerData.Data is not null && MenuData.Data is not null)
        {
            return;
        }

        var services = new GameObject(SERVICES);
        if (PlayerData.Data is null)
        {
            services.AddComponent<PlayerData>();
        }

        if (MenuData.Data is null)
        {
            services.AddComponent<MenuData>();
        }

        host.AddRoot(services);
        // One frame so that their start runs now and not over the choices made below.
        host.Frame(0f);
    }
}
