namespace Quillsum.Torture;

/// <summary>How the game took one damaged file. The last three are faults.</summary>
internal enum FuzzOutcome
{
    /// <summary>Loaded, and the model is the one the file was made from.</summary>
    LoadedUnchanged,

    /// <summary>Loaded a model the damage changed; the game runs on it and saves it again.</summary>
    LoadedChanged,

    /// <summary>Not loaded: kept aside byte for byte, and the game began from a fresh model.</summary>
    KeptAside,

    /// <summary>An exception left the load or the game's first use of the model.</summary>
    ExceptionEscaped,

    /// <summary>A file that did not load was not kept aside unchanged.</summary>
    NotKeptAside,

    /// <summary>The loaded model, saved again, does not load back: the next start would lose it.</summary>
    ResaveUnreadable,
}
