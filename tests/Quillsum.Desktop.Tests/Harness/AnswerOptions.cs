namespace Quillsum.Desktop.Tests.Harness;

/// <summary>The four answer options as a 540 x 960 window shows them (the canvas at half size), and how an answer to one is judged on screen.</summary>
public static class AnswerOptions
{
    /// <summary>The centres of options A to D.</summary>
    public static readonly (int X, int Y)[] Centres = [(139, 730), (401, 730), (139, 865), (401, 865)];

    /// <summary>Not yet pressed: the option is its plain yellow.</summary>
    public static bool Yellow(Picture p, (int X, int Y) o) => p[o.X - 90, o.Y - 30] is { R: > 200, G: > 160, B: < 150 };

    /// <summary>The tick of a right answer in the option's corner.</summary>
    public static bool Ticked(Picture p, (int X, int Y) o) => Marked(p, o, Green);

    /// <summary>The cross of a wrong answer in the option's corner.</summary>
    public static bool Crossed(Picture p, (int X, int Y) o) => Marked(p, o, Red);

    private static bool Marked(Picture p, (int X, int Y) o, Func<(byte R, byte G, byte B), bool> colour) =>
        p.Count(o.X + 76, o.Y - 42, o.X + 106, o.Y - 12, colour) > 60;

    private static bool Red((byte R, byte G, byte B) c) => c.R > 180 && c.G < 140 && c.B < 140;

    private static bool Green((byte R, byte G, byte B) c) => c.G > 140 && c.R < 150 && c.B < 150;
}
