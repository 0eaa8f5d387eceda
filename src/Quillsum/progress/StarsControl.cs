using Quillsum.Engine;

namespace Quillsum.Progress;

/// <summary>A row of tappable stars giving a rating from 0 to the number of stars.</summary>
public sealed class StarsControl : Component
{
    public StarItemControl[] stars { get; private set; } = [];

    public int starIndex { get; private set; } = -1;

    public bool state { get; private set; }

    /// <summary>Raised with the new <see cref="Rate"/> after every tap and reset.</summary>
    public event Action<int>? RateChanged;

    /// <summary>The stars lit; setting 0 or less clears the row, more than the row lights it all, the shown rating keeps it.</summary>
    public int Rate
    {
        get => state ? starIndex + 1 : 0;
        set
        {
            FindStars();
            if (value <= 0)
            {
                Reset();
                return;
            }

            // A tap on the lit top star turns the rating off; asking for the rating already shown must keep it.
            var wanted = Math.Min(value, stars.Length);
            if (wanted != Rate)
            {
                Initialize(wanted - 1);
            }
        }
    }

    /// <summary>Star <paramref name="index"/> (0-based) was tapped.</summary>
    public void Initialize(int index)
    {
        FindStars();
        // A tap can only come from a star of the row; anything else would light a rating with no star behind it.
        if ((uint)index >= (uint)stars.Length)
        {
            return;
        }

        var old = starIndex;
        if (index == old)
        {
            state = !state;
            Light(0, index, state);
        }
        else if (!state)
        {
            state = true;
            starIndex = index;
            Light(0, index, true);
        }
        else
        {
            starIndex = index;
            if (old < index)
            {
                Light(Math.Max(old, 0), index, true);
            }
            else
            {
                Light(index, index, true);
                Light(index + 1, old, false);
            }
        }

        RateChanged?.Invoke(Rate);
    }

    public void Reset()
    {
        FindStars();
        state = false;
        starIndex = -1;
        Light(0, stars.Length - 1, false);
        RateChanged?.Invoke(0);
    }

    protected override void OnCreated() => FindStars();

    private void Light(int from, int to, bool on)
    {
        for (var i = Math.Max(from, 0); i <= to && i < stars.Length; i++)
        {
            stars[i].On = on;
        }
    }

    private void FindStars()
    {
        if (stars.Length == 0)
        {
            stars = [.. GameObject.GetComponentsInChildren<StarItemControl>()];
        }
    }
}
