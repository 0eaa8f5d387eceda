namespace Quillsum.Menu;

/// <summary>What a rating or feedback press came to.</summary>
public enum FeedbackResultType
{
    /// <summary>Nothing to send (no star chosen).</summary>
    Ignored = 0,

    /// <summary>The rating was recorded and thanked.</summary>
    Thanked = 1,

    /// <summary>A support mail was handed to the mail program; nothing is recorded for it.</summary>
    MailOpened = 2,

    /// <summary>No mail program could be started; the address is shown and nothing is recorded.</summary>
    MailFailed = 3,
}
