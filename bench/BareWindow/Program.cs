using System.Diagnostics;
using Raylib_cs;

// The smallest Raylib-cs window of the game's size: the yardstick of bench/startup.sh.
// Prints the same marks as the game: when the window is up and when its first picture is shown.
static double Since() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Quillsum");
Console.Error.WriteLine($"Startup mark: window {Since():F0} ms");
Raylib.SetTargetFPS(60);
var first = true;
while (!Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.SkyBlue);
    Raylib.DrawText("Quillsum", 160, 440, 48, Color.DarkBlue);
    Raylib.EndDrawing();
    if (first)
    {
        first = false;
        Console.Error.WriteLine($"Startup mark: picture {Since():F0} ms");
        Console.Error.WriteLine($"Startup mark: interactive {Since():F0} ms");
    }
}

Raylib.CloseWindow();
