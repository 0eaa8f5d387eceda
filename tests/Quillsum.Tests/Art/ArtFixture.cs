using Quillsum.Art;

namespace Quillsum.Tests.Art;

/// <summary>One cache over the shipped art for all art tests, so each picture is drawn once per run.</summary>
public sealed class ArtFixture : IDisposable
{
    public ArtFixture()
    {
        Cache = ArtCache.CreateDefault() ?? throw new InvalidOperationException("The art folder was not copied beside the tests.");
    }

    public ArtCache Cache { get; }

    public void Dispose() => Cache.Dispose();
}
