namespace Quillsum.Locale;

/// <summary>The interface language; <see cref="Default"/> stands for the stored choice.</summary>
public enum Locale
{
    Default = -1,
    Russian = 0,
    English = 1,
}
