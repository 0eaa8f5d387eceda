using System.Text;

namespace Quillsum.Desktop.Fonts;

/// <summary>
/// The distinct characters the font atlases must hold. Glyphs are baked only for these, so a text
/// with a character not yet seen grows the set and the atlases are baked again.
/// </summary>
public sealed class CodepointSet
{
    private readonly HashSet<int> _codepoints = [];
    private int[]? _sorted;

    /// <summary>Every character of the game's languages: what texts are measured with.</summary>
    public CodepointSet()
        : this(everyLetter: true)
    {
    }

    private CodepointSet(bool everyLetter)
    {
        // Space, the fallback glyph ('?', drawn for what an atlas lacks) and the digits: in every atlas.
        Add(' ');
        Add('?');
        AddRange('0', '9');
        if (!everyLetter)
        {
            return;
        }

        AddRange(0x20, 0x7E);     // Latin, digits, punctuation
        AddRange(0xA0, 0xFF);     // Latin-1: guillemets, no-break space, multiplication and division signs
        AddRange(0x400, 0x45F);   // Cyrillic, Ё and ё included
        AddRange(0x2010, 0x2027); // dashes, typographic quotes, bullet, ellipsis
        Add(0x2116);              // numero sign
        Add(0x2212);              // minus sign
    }

    /// <summary>Only space, '?' and the digits, to grow by the texts drawn with it.</summary>
    public static CodepointSet Bare() => new(everyLetter: false);

    public int Count => _codepoints.Count;

    /// <summary>Bumped whenever the set grows, so atlases baked before can tell they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>Adds the characters of a text; true when any was new.</summary>
    public bool AddText(string text)
    {
        var grew = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune))
            {
                grew |= Add(rune.Value);
            }
        }

        return grew;
    }

    public bool Contains(int codepoint) => _codepoints.Contains(codepoint);

    /// <summary>The set in ascending order, the form the font loader takes.</summary>
    public int[] ToArray()
    {
        if (_sorted is null)
        {
            _sorted = [.. _codepoints];
            Array.Sort(_sorted);
        }

        return _sorted;
    }

    private bool Add(int codepoint)
    {
        if (!_codepoints.Add(codepoint))
        {
            return false;
        }

        _sorted = null;
        Version++;
        return true;
    }

    private void AddRange(int first, int last)
    {
        for (var c = first; c <= last; c++)
        {
            Add(c);
        }
    }
}
