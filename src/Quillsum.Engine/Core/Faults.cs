namespace Quillsum.Engine;

/// <summary>
/// Where a failure of game code goes: the platform log, naming the object, so that one broken
/// component costs its own behaviour and never the frame, the scene or the child's progress.
/// </summary>
internal static class Faults
{
    public static void Report(EngineHost? host, GameObject? where, string what, Exception error)
    {
        var place = where is null ? "" : $" on {where.Path}";
        var message = $"Error in {what}{place}: {error.GetType().Name}: {error.Message}{Environment.NewLine}{error.StackTrace}";
        if (host is not null)
        {
            host.Platform.Log(message);
        }
        else
        {
            Console.Error.WriteLine(message);
        }
    }
}
