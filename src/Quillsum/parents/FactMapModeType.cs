namespace Quillsum.Parents;

/// <summary>What the map of sums colours its cells by.</summary>
public enum FactMapModeType
{
    /// <summary>How often the first answer was right, with a dot on slow sums.</summary>
    FirstTry = 0,

    /// <summary>Each sum's practice box, 1 to 5.</summary>
    Boxes = 1,
}
