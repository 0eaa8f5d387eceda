namespace Quillsum.Torture;

/// <summary>
/// The child the kill driver kills: starts as the game does, then saves without end, each save a new
/// counter in the model, announcing each save on standard output only after it has completed.
/// </summary>
internal static class SaveLoop
{
    public const string LOADED = "loaded ";
    public const string SAVED = "saved ";

    public static int Run(string dataDirectory)
    {
        var game = GameStart.On(dataDirectory);
        var data = game.Data;
        int counter = data.RateSessionCounter;
        Console.Out.WriteLine($"{LOADED}{counter} {(game.StartedFresh ? "fresh" : "file")}");
        Console.Out.Flush();
        while (true)
        {
            counter++;
            data.RateSessionCounter = counter;
            // The day's record changes too, so consecutive images differ in more than one field.
            data.Today.TotalCount = counter;
            data.Today.PlayedTime = counter * 1.5;
            if (!data.SavePlayerData())
            {
                Console.Out.WriteLine($"failed {counter}");
                Console.Out.Flush();
                return 1;
            }
            Console.Out.WriteLine($"{SAVED}{counter}");
            Console.Out.Flush();
        }
    }
}
