/*
 * Creates a uniquely named temporary directory and deletes it with its contents on Dispose.
 */
namespace Quillsum.Voices;

internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillsum-voices-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
