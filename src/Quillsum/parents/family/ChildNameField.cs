using Quillsum.Profiles;

namespace Quillsum.Parents;

/// <summary>
/// A child's name as it is typed: only what a name may hold goes in (Latin and Cyrillic letters, a space or
/// a hyphen between them), never more than twenty letters, never a leading or doubled space.
/// </summary>
public sealed class ChildNameField
{
    public string Text { get; private set; } = "";

    public int Letters => Text.Count(char.IsLetter);

    public void Set(string name) => Text = ProfileNames.Clean(name) ?? "";

    /// <summary>Takes the typed characters it can; true when the name changed.</summary>
    public bool Type(string typed)
    {
        var before = Text;
        foreach (var c in typed)
        {
            if (!ProfileNames.Allowed(c) || (char.IsLetter(c) && Letters >= ProfileNames.MAX_LETTERS))
            {
                continue;
            }

            if (c == ' ' && (Text.Length == 0 || Text[^1] == ' '))
            {
                continue;
            }

            Text += c;
        }

        return Text != before;
    }

    public bool Erase()
    {
        if (Text.Length == 0)
        {
            return false;
        }

        Text = Text[..^1];
        return true;
    }
}
