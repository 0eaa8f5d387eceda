using Quillsum.Parents;

namespace Quillsum.Practice;

/// <summary>Whether the menu offers practice: once the answer log holds enough answers, and only while the log can be used.</summary>
public static class PracticeOffer
{
    public static PracticeOfferType Of(AnswerLogData? log, string path)
    {
        if (log?.Writer is { IsWriting: false })
        {
            return PracticeOfferType.Unavailable;
        }

        return PracticeLog.Logged(path) switch
        {
            null => PracticeOfferType.Unavailable,
            >= PracticeStateModel.SHOWN_AFTER => PracticeOfferType.Offered,
            _ => PracticeOfferType.Hidden,
        };
    }
}
