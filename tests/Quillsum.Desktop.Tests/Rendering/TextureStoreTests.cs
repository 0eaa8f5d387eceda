using System.Runtime.CompilerServices;
using Quillsum.Desktop.Rendering;

namespace Quillsum.Desktop.Tests.Rendering;

public class TextureStoreTests
{
    /// <summary>Hands out numbered copies and remembers which are still loaded.</summary>
    private sealed class FakeGpu : IGpuTextures<int>
    {
        private int next;

        public HashSet<int> Loaded { get; } = [];

        public int Upload(int width, int height, byte[] pixels)
        {
            Loaded.Add(++next);
            return next;
        }

        public void Update(int gpu, byte[] pixels)
        {
        }

        public void Unload(int gpu) => Assert.True(Loaded.Remove(gpu), $"copy {gpu} freed twice");
    }

    private static readonly byte[] Pixels = new byte[2 * 2 * 4];

    [Fact]
    public void A_new_scene_drawn_for_the_first_time_frees_what_only_the_old_one_used()
    {
        var gpu = new FakeGpu();
        using var store = new TextureStore<int>(gpu, _ => { });
        object oldOnly = new(), shared = new();
        store.TryGet(oldOnly, 1, 0, 2, 2, Pixels, out var oldCopy);
        store.TryGet(shared, 2, 0, 2, 2, Pixels, out var sharedCopy);

        store.KeepOnly(new HashSet<int> { 2 });

        Assert.Equal([sharedCopy], gpu.Loaded);
        Assert.DoesNotContain(oldCopy, gpu.Loaded);
        Assert.True(store.TryGet(shared, 2, 0, 2, 2, Pixels, out var again));
        Assert.Equal(sharedCopy, again);
    }

    [Fact]
    public void Frames_that_draw_nothing_still_count_towards_freeing_collected_textures()
    {
        var gpu = new FakeGpu();
        using var store = new TextureStore<int>(gpu, _ => { });
        UploadForAnOwnerThatGoes(store);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        for (var i = 0; i < TextureStore<int>.SWEEP_FRAMES; i++)
        {
            store.EndFrame();
        }

        Assert.Empty(gpu.Loaded);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UploadForAnOwnerThatGoes(TextureStore<int> store) => store.TryGet(new object(), 7, 0, 2, 2, Pixels, out _);
}
