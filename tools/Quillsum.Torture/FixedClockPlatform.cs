/*
 * Passes most platform calls to the real services, but answers Now with the moment given at
 * construction, so runs do not depend on the day.
 */
using Quillsum.Engine;
using Quillsum.Scenes;

namespace Quillsum.Torture;

/// <summary>The real machine's services with the clock stopped at one moment.</summary>
internal sealed class FixedClockPlatform(string dataDirectory, DateTime now, Action<string> log) : IPlatformServices
{
    private readonly SystemPlatformServices system = new(dataDirectory, "English", GameSetup.Links, log);

    public DateTime Now => now;

    public string DataDirectory => system.DataDirectory;

    public string SystemLanguage => system.SystemLanguage;

    public string Version => system.Version;

    public bool QuitRequested => system.QuitRequested;

    /// <summary>
    /// Reports failure without passing the call on, so a run opens no browser.
    /// </summary>
    public bool OpenUrl(string url) => false;

    public void Quit() => system.Quit();

    public void Log(string message) => system.Log(message);
}
