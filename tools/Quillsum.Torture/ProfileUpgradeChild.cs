using Quillsum.Profiles;

namespace Quillsum.Torture;

/// <summary>The child the profile kill driver kills: says it is ready, then opens the profiles as the game's start does.</summary>
internal static class ProfileUpgradeChild
{
    public const string READY = "ready";
    public const string DONE = "done";

    public static int Run(string dataDirectory)
    {
        Console.Out.WriteLine(READY);
        Console.Out.Flush();
        new ProfileStore(dataDirectory, () => DateTime.Now, _ => { }).Open();
        Console.Out.WriteLine(DONE);
        Console.Out.Flush();
        return 0;
    }
}
