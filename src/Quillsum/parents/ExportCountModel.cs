namespace Quillsum.Parents;

/// <summary>What an export wrote: the rows in the file and the rows of the log that could not be read and were left out.</summary>
public readonly record struct ExportCountModel(int Written, int Skipped);
