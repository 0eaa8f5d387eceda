using BenchmarkDotNet.Attributes;
using Quillsum.Art;

namespace Quillsum.Benchmarks.Art;

/// <summary>
/// Time to have everything the menu shows ready: cold (a fresh cache, files parsed and drawn on all cores,
/// as the start-up screen does in the background) and warm (every picture already cached).
/// Aim: cold within the start-up screen's 500 ms, warm under 20 ms.
/// </summary>
[MemoryDiagnoser]
public class MenuArtBenchmarks
{
    private ArtCache? cache;
    private ArtCache warm = null!;

    [GlobalSetup]
    public void Setup()
    {
        warm = ArtCache.CreateDefault() ?? throw new InvalidOperationException("The art folder was not found.");
        warm.Warm(ArtCatalog.MenuPaths);
    }

    [GlobalCleanup]
    public void Cleanup() => warm.Dispose();

    [IterationSetup(Target = nameof(Cold))]
    public void NewCache() => cache = ArtCache.CreateDefault();

    [IterationCleanup(Target = nameof(Cold))]
    public void DropCache() => cache?.Dispose();

    [Benchmark]
    public int Cold()
    {
        cache!.WarmAsync(ArtCatalog.MenuPaths).Wait();
        return cache.Count;
    }

    [Benchmark]
    public int Warm()
    {
        var ready = 0;
        foreach (var path in ArtCatalog.MenuPaths)
        {
            ready += warm.Get(path) is null ? 0 : 1;
        }

        return ready;
    }
}
