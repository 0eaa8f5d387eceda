using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>
/// The colours of the parents' screen: a share right runs from coral through sunshine to leaf green; the
/// practice boxes deepen from sky to ink blue, a scale of their own so the two maps are never taken for each other.
/// </summary>
public static class ShareColors
{
    public static readonly Color32 Low = Color32.FromHex("#EF6F6C");
    public static readonly Color32 Middle = Color32.FromHex("#F9C74F");
    public static readonly Color32 High = Color32.FromHex("#62C370");
    public static readonly Color32 NotAsked = Color32.FromHex("#E2DEEC");

    /// <summary>A sum practice may use but has not taken yet: as pale as one never asked.</summary>
    public static readonly Color32 NotPractised = NotAsked;

    /// <summary>Boxes 1 to 5, lighter to deeper.</summary>
    public static readonly IReadOnlyList<Color32> Boxes =
    [
        Color32.FromHex("#BFD7F5"),
        Color32.FromHex("#8FB8EE"),
        Color32.FromHex("#5F97E0"),
        Color32.FromHex("#3270C4"),
        Color32.FromHex("#1A3B80"),
    ];

    public static readonly Color32 SlowMark = Color32.FromHex("#3A335A");
    public static readonly Color32 Selected = Color32.FromHex("#3A335A");
    public static readonly Color32 Bar = Color32.FromHex("#7FB3F0");
    public static readonly Color32 Line = Color32.FromHex("#E8590C");
    public static readonly Color32 Grid = Color32.FromHex("#3A335A30");

    /// <summary>The colour of a share right from 0 to 1.</summary>
    public static Color32 ForShare(double share)
    {
        var t = (float)Math.Clamp(share, 0, 1);
        return t < 0.5f ? Mix(Low, Middle, t * 2) : Mix(Middle, High, (t - 0.5f) * 2);
    }

    /// <summary>The colour of a practice box from 1 to 5; a box out of range takes the nearest one's.</summary>
    public static Color32 ForBox(int box) => Boxes[Math.Clamp(box, 1, Boxes.Count) - 1];

    public static Color32 Mix(Color32 a, Color32 b, float t) => Color.Lerp(a.ToColor(), b.ToColor(), t).ToColor32();
}
