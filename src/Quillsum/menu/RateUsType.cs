namespace Quillsum.Menu;

/// <summary>The pages of the menu's rate-us prompt.</summary>
public enum RateUsType
{
    Rate = 0,
    Thanks = 1,
}
