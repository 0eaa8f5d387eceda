using System.Diagnostics;
using Raylib_cs;

// The smallest Raylib-cs window of the game's size: the yardstick of bench/startup.sh and bench/drawing.sh.
// Prints the same marks as the game: when the window is up and when its first picture is shown.
//   BareWindow                 draws a line of text every frame (start-up)
//   BareWindow --floor idle    draws once, then only takes the window's events
//   BareWindow --floor quad    a full-window textured quad, 60 frames a second
//   BareWindow --floor change  the same quad drawn through an 80 x 80 scissor, 60 frames a second
// Without a GPU it asks the software rasterizer for as many threads as the game does (the game's own rule);
// --own-threads leaves the rasterizer's choice (a thread per core), as floors measured before that rule.
static double Since() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

var ownThreads = args.Contains("--own-threads");
args = [.. args.Where(a => a != "--own-threads")];
var floor = args.Length == 2 && args[0] == "--floor" ? args[1] : null;
if (!ownThreads)
{
    Quillsum.Desktop.Window.SoftwareRasterizer.PrepareBeforeWindow(540, 960, Console.Error.WriteLine);
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Quillsum");
Console.Error.WriteLine($"Startup mark: window {Since():F0} ms");
if (floor is null)
{
    Raylib.SetTargetFPS(60);
}

var image = Raylib.GenImageGradientLinear(540, 960, 45, Color.SkyBlue, Color.Pink);
var texture = Raylib.LoadTextureFromImage(image);
Raylib.UnloadImage(image);
var first = true;
var clock = Stopwatch.StartNew();
var frame = 0L;
while (!Raylib.WindowShouldClose())
{
    if (floor == "idle" && !first)
    {
        Raylib.PollInputEvents();
        Thread.Sleep(50);
        continue;
    }

    Raylib.BeginDrawing();
    switch (floor)
    {
        case "quad":
            Raylib.DrawTexture(texture, 0, 0, Color.White);
            break;
        case "change" when !first:
            var x = 40 + (int)(frame * 3 % 400);
            Raylib.BeginScissorMode(x, 400, 80, 80);
            Raylib.DrawTexture(texture, 0, 0, Color.White);
            Raylib.DrawRectangle(x + 20, 420, 40, 40, Color.Gold);
            Raylib.EndScissorMode();
            break;
        default:
            Raylib.ClearBackground(Color.SkyBlue);
            Raylib.DrawText("Quillsum", 160, 440, 48, Color.DarkBlue);
            break;
    }

    Raylib.EndDrawing();
    if (first)
    {
        first = false;
        Console.Error.WriteLine($"Startup mark: picture {Since():F0} ms");
        Console.Error.WriteLine($"Startup mark: interactive {Since():F0} ms");
    }

    if (floor is not null)
    {
        // Our own pacing, as the game's: the library's frame wait spins.
        frame++;
        var due = TimeSpan.FromSeconds(frame / 60.0) - clock.Elapsed;
        if (due > TimeSpan.Zero)
        {
            Thread.Sleep(due);
        }
    }
}

Raylib.UnloadTexture(texture);
Raylib.CloseWindow();
