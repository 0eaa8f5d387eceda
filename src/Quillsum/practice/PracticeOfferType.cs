namespace Quillsum.Practice;

/// <summary>What the main menu's Practice button does: hidden until the log knows the child, offered, or saying it cannot open.</summary>
public enum PracticeOfferType
{
    Hidden = 0,
    Offered = 1,
    Unavailable = 2,
}
