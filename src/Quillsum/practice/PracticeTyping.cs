/*
 * Holds the answer as text while it is typed, so digits can be appended and erased singly, and
 * parses it on demand; an empty entry gives null, distinct from 0.
 */
using System.Globalization;

namespace Quillsum.Practice;

/// <summary>The typed answer: up to two digits, erased one at a time.</summary>
public sealed class PracticeTyping
{
    public const int MAX_DIGITS = 2;

    public string Entry { get; private set; } = "";

    public int? Value => Entry.Length == 0 ? null : int.Parse(Entry, CultureInfo.InvariantCulture);

    public bool Digit(int digit)
    {
        // A lone 0 blocks further digits, preventing leading zeros: 0 then 7 stays "0".
        if (Entry.Length >= MAX_DIGITS || (Entry == "0"))
        {
            return false;
        }

        Entry += digit.ToString(CultureInfo.InvariantCulture);
        return true;
    }

    public bool Erase()
    {
        if (Entry.Length == 0)
        {
            return false;
        }

        Entry = Entry[..^1];
        return true;
    }

    public void Clear() => Entry = "";
}
