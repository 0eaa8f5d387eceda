using Quillsum.Player;

namespace Quillsum.Menu;

/// <summary>When the menu offers the rate-us prompt: after a few counted starts, until the player has rated.</summary>
public static class RateUs
{
    /// <summary>Counted starts before the first offer.</summary>
    public const int DelayCounter = 3;

    /// <summary>Counted starts between later offers.</summary>
    public const int NormalCounter = 3;

    public static bool ShouldShow() => PlayerData.Data is { } data && ShouldShow(data);

    public static bool ShouldShow(PlayerData data) =>
        !data.Rated && data.RateSessionCounter >= (data.RateDelayed ? DelayCounter : NormalCounter);

    public static void Rated()
    {
        if (PlayerData.Data is { } data)
        {
            Rated(data);
        }
    }

    /// <summary>The prompt ends for good. The caller saves.</summary>
    public static void Rated(PlayerData data)
    {
        data.Rated = true;
        data.RateDelayed = false;
        data.RateSessionCounter = 0;
    }

    public static void Later()
    {
        if (PlayerData.Data is { } data)
        {
            Later(data);
        }
    }

    /// <summary>Asks again some starts later; the first "later" after the first offer ends the first period. The caller saves.</summary>
    public static void Later(PlayerData data)
    {
        if (data.Rated)
        {
            return;
        }

        if (data.RateDelayed && data.RateSessionCounter >= DelayCounter)
        {
            data.RateDelayed = false;
        }

        data.RateSessionCounter = 0;
    }
}
