namespace Quillsum.Menu;

/// <summary>The pages of the menu's rating areas: the rate-us prompt and the about screen's form.</summary>
public enum RateUsType
{
    Rate = 0,
    Thanks = 1,

    /// <summary>The mail program could not be started: the support address to write to by hand.</summary>
    MailFailed = 2,
}
