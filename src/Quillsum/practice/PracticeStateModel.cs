using Quillsum.Parents;

namespace Quillsum.Practice;

/// <summary>What the answer log knows for practice when a round is opened.</summary>
public sealed record PracticeStateModel(
    int Logged,
    IReadOnlyDictionary<FactKeyModel, PracticeBoxModel> Boxes,
    IReadOnlyDictionary<FactKeyModel, FactTotalModel> Totals,
    PracticeSettingsModel Settings)
{
    /// <summary>Answers the log must hold before practice is offered: below that it knows too little of the child.</summary>
    public const int SHOWN_AFTER = 30;

    public bool Offered => Logged >= SHOWN_AFTER;
}
