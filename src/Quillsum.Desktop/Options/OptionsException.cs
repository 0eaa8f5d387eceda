namespace Quillsum.Desktop.Options;

/// <summary>A command line that cannot be understood; its message is shown to the user as is.</summary>
public sealed class OptionsException(string message) : Exception(message);
