namespace Quillsum.Engine;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatformServices
{
    /// <summary>The local clock.</summary>
    DateTime Now { get; }

    /// <summary>The per-user folder for the save file and logs; it exists.</summary>
    string DataDirectory { get; }

    /// <summary>The device language by English name ("Russian", "English", "Ukrainian", ...), or "Unknown".</summary>
    string SystemLanguage { get; }

    /// <summary>The game's version ("1.0.0"), the same everywhere it is shown or written.</summary>
    string Version { get; }

    /// <summary>Opens one of the game's own links; refuses anything else. True when it was handed to the system.</summary>
    bool OpenUrl(string url);

    /// <summary>Asks the host to close the game after this frame.</summary>
    void Quit();

    bool QuitRequested { get; }

    void Log(string message);
}
