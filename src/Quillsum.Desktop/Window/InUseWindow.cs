/*
 * Runs a complete raylib window of its own, from InitWindow to CloseWindow, and blocks the caller
 * until the user dismisses it. Show loads a font holding the glyphs of its texts, has Wrap break
 * the message and the folder into lines once, then redraws them with an OK button while Dismissed
 * stays false. Raylib keeps one global window, so Show must not run while a GameWindow is open.
 * Fonts can be loaded and measured only after InitWindow.
 */
using System.Numerics;
using Quillsum.Desktop.Fonts;
using Quillsum.Locale;
using Raylib_cs;

namespace Quillsum.Desktop.Window;

/// <summary>
/// The small window a second copy shows when the running one could not be asked to come to the front: a started
/// program that only writes to standard error says nothing to someone who started it from the menu.
/// </summary>
public static class InUseWindow
{
    public const int WIDTH = 560;
    public const int HEIGHT = 300;
    private const int PAD = 28;
    private const int TEXT_SIZE = 24;
    private const int SMALL_SIZE = 17;
    private const int BUTTON_WIDTH = 160;
    private const int BUTTON_HEIGHT = 56;

    private static readonly Color Paper = new(255, 248, 232, 255);
    private static readonly Color Ink = new(61, 44, 79, 255);
    private static readonly Color SoftInk = new(110, 98, 130, 255);
    private static readonly Color ButtonColour = new(76, 158, 245, 255);

    /// <summary>What the window says, in the language the game would speak: the main line, then the folder.</summary>
    public static string Message(string systemLanguage) =>
        LocaleInfo.Get((int)Locale.Locale.Default, systemLanguage) == Locale.Locale.English
            ? "Quillsum is already running with this progress, but its window could not be brought to the front. Please close the other copy first."
            : "Quillsum уже запущен с этим прогрессом, но его окно не удалось показать. Пожалуйста, сначала закройте другую копию.";

    /// <summary>Shows the message until OK, Enter, Escape or the window's close button.</summary>
    public static void Show(string message, string folder, Action<string> log)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(WIDTH, HEIGHT, GameWindow.TITLE);
        // With no exit key, WindowShouldClose reports just the close button; Escape is read in
        // Dismissed.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        var codepoints = new CodepointSet();
        // LoadFontEx rasterizes the codepoints it is given, so any text added to the window must
        // be added here too.
        codepoints.AddText(message + folder + "OK");
        var choice = FontLocator.ForThisMachine().Find(null, log);
        var points = codepoints.ToArray();
        // Rasterized at 48 pixels and scaled down when drawn at 24 and 17.
        var font = choice is null ? Raylib.GetFontDefault() : Raylib.LoadFontEx(choice.Path, TEXT_SIZE * 2, points, points.Length);
        // Centred across and one PAD above the bottom edge: x = (560 - 160) / 2 = 200, y = 300 -
        // 28 - 56 = 216.
        var button = new Rectangle((WIDTH - BUTTON_WIDTH) / 2f, HEIGHT - PAD - BUTTON_HEIGHT, BUTTON_WIDTH, BUTTON_HEIGHT);
        var lines = Wrap(font, message, TEXT_SIZE, WIDTH - (2 * PAD));
        var folderLines = Wrap(font, folder, SMALL_SIZE, WIDTH - (2 * PAD));
        try
        {
            while (!Raylib.WindowShouldClose() && !Dismissed(button))
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Paper);
                // Top of the next line: three message lines move it from 28 to 118, and the
                // half-line gap puts the folder at 126.5.
                var y = (float)PAD;
                foreach (var line in lines)
                {
                    Raylib.DrawTextEx(font, line, new Vector2(PAD, y), TEXT_SIZE, 0f, Ink);
                    y += TEXT_SIZE * 1.25f;
                }

                y += SMALL_SIZE * 0.5f;
                foreach (var line in folderLines)
                {
                    Raylib.DrawTextEx(font, line, new Vector2(PAD, y), SMALL_SIZE, 0f, SoftInk);
                    y += SMALL_SIZE * 1.25f;
                }

                Raylib.DrawRectangleRounded(button, 0.4f, 8, ButtonColour);
                var ok = Raylib.MeasureTextEx(font, "OK", TEXT_SIZE, 0f);
                Raylib.DrawTextEx(font, "OK", new Vector2(button.X + ((button.Width - ok.X) / 2f), button.Y + ((button.Height - ok.Y) / 2f)), TEXT_SIZE, 0f, Color.White);
                // Also polls input and waits out the frame, so the loop's condition sees new keys
                // and clicks only after this call.
                Raylib.EndDrawing();
            }
        }
        finally
        {
            // The default font belongs to raylib; a loaded one is released before CloseWindow
            // takes away the graphics context its texture needs.
            if (choice is not null)
            {
                Raylib.UnloadFont(font);
            }

            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// A click counts on release, with the pointer over the button at that moment.
    /// </summary>
    private static bool Dismissed(Rectangle button) =>
        Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter) || Raylib.IsKeyPressed(KeyboardKey.Escape)
        || Raylib.IsKeyPressed(KeyboardKey.Space)
        || (Raylib.IsMouseButtonReleased(MouseButton.Left) && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button));

    /// <summary>Words to lines no wider than <paramref name="width"/>; a word longer than a line (a path) is cut.</summary>
    private static List<string> Wrap(Font font, string text, float size, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            // The length check keeps an overlong first word from putting an empty line before it.
            if (line.Length > 0 && Raylib.MeasureTextEx(font, candidate, size, 0f).X > width)
            {
                lines.Add(line);
                candidate = word;
            }

            // Each pass removes at least one character, so this ends even if a single character is
            // wider than the line. With 504 pixels to fill, a path 1200 wide becomes two nearly
            // full lines and a remainder.
            while (candidate.Length > 1 && Raylib.MeasureTextEx(font, candidate, size, 0f).X > width)
            {
                var cut = candidate.Length - 1;
                while (cut > 1 && Raylib.MeasureTextEx(font, candidate[..cut], size, 0f).X > width)
                {
                    cut--;
                }

                lines.Add(candidate[..cut]);
                candidate = candidate[cut..];
            }

            // The remainder of a cut word stays open, so the next word can join it.
            line = candidate;
        }

        if (line.Length > 0)
        {
            lines.Add(line);
        }

        return lines;
    }
}
