namespace Quillsum.Profiles;

/// <summary>A child's file that was not taken, with a message for the parent who chose it.</summary>
public sealed class RefusedArchiveException : Exception
{
    public RefusedArchiveException(string message)
        : base(message)
    {
    }

    public RefusedArchiveException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
