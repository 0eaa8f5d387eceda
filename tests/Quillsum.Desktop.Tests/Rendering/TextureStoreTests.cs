/*
 * Checks when TextureStore uploads, reuses and frees the GPU copies it keeps for texture owners.
 * TryGet serves drawing, UploadAhead prepares a copy within a frame's budget, KeepOnly frees at a
 * scene change by id, and EndFrame counts frames towards the sweep that frees copies of collected
 * owners. FakeGpu stands in for the graphics card, and its Loaded set shows what is still held.
 */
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
            // Numbers start at 1 and are not reused, so an equal number later means the same copy
            // and not a new upload.
            Loaded.Add(++next);
            return next;
        }

        public void Update(int gpu, byte[] pixels)
        {
        }

        /// <summary>
        /// Remove returns false for a number no longer in the set, so freeing a copy twice fails
        /// the test at that call.
        /// </summary>
        public void Unload(int gpu) => Assert.True(Loaded.Remove(gpu), $"copy {gpu} freed twice");
    }

    /// <summary>
    /// Four bytes for each pixel of a 2 x 2 texture.
    /// </summary>
    private static readonly byte[] Pixels = new byte[2 * 2 * 4];

    [Fact]
    public void A_new_scene_drawn_for_the_first_time_frees_what_only_the_old_one_used()
    {
        var gpu = new FakeGpu();
        using var store = new TextureStore<int>(gpu, _ => { });
        object oldOnly = new(), shared = new();
        store.TryGet(oldOnly, 1, 0, 2, 2, Pixels, out var oldCopy);
        store.TryGet(shared, 2, 0, 2, 2, Pixels, out var sharedCopy);

        // The set holds texture ids, the second argument of TryGet: 2 is the shared one, so the
        // copy for id 1 is freed.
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
        // The owner must be unreachable before the collection below, so it is created inside a
        // separate method and not in a local here.
        UploadForAnOwnerThatGoes(store);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // The sweep comes once in SWEEP_FRAMES frames, so running that many reaches it, with no
        // drawing in between.
        for (var i = 0; i < TextureStore<int>.SWEEP_FRAMES; i++)
        {
            store.EndFrame();
        }

        Assert.Empty(gpu.Loaded);
    }

    [Fact]
    public void A_copy_whose_owner_let_its_pixels_go_is_kept_across_scene_changes_until_the_owner_is_gone()
    {
        var gpu = new FakeGpu();
        using var store = new TextureStore<int>(gpu, _ => { });
        object art = new();
        store.TryGet(art, 3, 0, 2, 2, Pixels, out var copy, only: true);
        UploadForAnOwnerThatGoes(store, only: true);

        store.KeepOnly(new HashSet<int>());
        // The empty array shows that the copy is found without pixels: there would be nothing to
        // upload it from again.
        Assert.True(store.TryGet(art, 3, 0, 2, 2, [], out var again));
        Assert.Equal(copy, again);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The scene change spared both copies marked only; the sweep now frees the one whose owner
        // was collected.
        for (var i = 0; i < TextureStore<int>.SWEEP_FRAMES; i++)
        {
            store.EndFrame();
        }

        Assert.Equal([copy], gpu.Loaded);
        // Keeps art reachable up to here. Without it the runtime may collect it after its last use
        // above, and the sweep would free its copy as well.
        GC.KeepAlive(art);
    }

    /// <summary>
    /// Inlined, the new owner could stay referenced from the calling test's frame and survive the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UploadForAnOwnerThatGoes(TextureStore<int> store, bool only = false) => store.TryGet(new object(), 7, 0, 2, 2, Pixels, out _, only);

    /// <summary>
    /// A queue of textures prepared ahead (their bytes), drained each frame after that frame's own drawing
    /// uploaded <paramref name="drawn"/> bytes (the last figure repeats), as the renderer drains it: the
    /// frame each prepared texture was uploaded in.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 200, 300 }, 1000, new[] { 0 }, new[] { 0, 0, 0 })]                 // all fit in one frame
    [InlineData(new[] { 400, 400, 400, 400 }, 1000, new[] { 0 }, new[] { 0, 0, 0, 1 })]         // the one crossing the budget still goes
    [InlineData(new[] { 600, 600, 600 }, 1000, new[] { 0 }, new[] { 0, 0, 1 })]
    [InlineData(new[] { 5000, 100 }, 1000, new[] { 0 }, new[] { 0, 1 })]                        // larger than the budget: alone
    [InlineData(new[] { 100, 5000, 100 }, 1000, new[] { 0 }, new[] { 0, 0, 1 })]
    [InlineData(new[] { 100, 100 }, 1000, new[] { 1200, 0 }, new[] { 1, 1 })]                   // what a frame drew came first
    [InlineData(new[] { 300, 300, 300 }, 1000, new[] { 800 }, new[] { 0, 1, 2 })]               // a busy screen still lets one through a frame
    [InlineData(new[] { 2000, 2000, 2000 }, 1000, new[] { 1500, 1500, 0 }, new[] { 2, 3, 4 })]  // the screen settles: one a frame
    [InlineData(new[] { 100, 100 }, 1000, new[] { 1500 }, new[] { 4, 8 })]                      // it never does: each goes after waiting its frames
    public void Textures_prepared_ahead_are_uploaded_a_budget_s_worth_a_frame_in_their_order(int[] sizes, long budget, int[] drawn, int[] expected)
    {
        var gpu = new FakeGpu();
        using var store = new TextureStore<int>(gpu, _ => { }, budget);
        // Ids from 100 let the loop get back the index as id - 100, and keep clear of the
        // on-screen ids, which run from 1 to 50 at most.
        var queue = new Queue<(object Owner, int Id, byte[] Pixels)>(sizes.Select((size, i) => (new object(), 100 + i, new byte[size])));
        var uploaded = new int[sizes.Length];
        // The limit of 50 frames ends the loop if the store keeps refusing; the check for an empty
        // queue then fails instead of the test hanging.
        for (var frame = 0; queue.Count > 0 && frame < 50; frame++)
        {
            var onScreen = drawn[Math.Min(frame, drawn.Length - 1)];
            if (onScreen > 0)
            {
                // A new owner and id each frame force a real upload, at 4 bytes a pixel, which
                // uses up budget before the queue gets its turn.
                store.TryGet(new object(), frame + 1, 0, onScreen / 4, 1, new byte[onScreen], out _);
            }

            // An item leaves the queue only once uploaded, so a refused one is first in line next
            // frame. An upload goes ahead while the bytes spent are under the budget: after 800
            // drawn, 300 still goes and makes 1100, and the next waits. With 1500 drawn in each
            // frame, the first is refused in frames 0 to 3 and let through in frame 4, the second
            // in frame 8.
            while (queue.TryPeek(out var next) && store.UploadAhead(next.Owner, next.Id, 0, next.Pixels.Length / 4, 1, next.Pixels))
            {
                queue.Dequeue();
                uploaded[next.Id - 100] = frame;
            }

            // Closes the frame's budget; without it the bytes spent would carry on into the next
            // round.
            store.EndFrame();
        }

        Assert.Empty(queue);
        Assert.Equal(expected, uploaded);
    }

    [Fact]
    public void A_texture_uploaded_ahead_outlives_a_scene_change_until_it_is_drawn()
    {
        var gpu = new FakeGpu();
        using var store = new TextureStore<int>(gpu, _ => { });
        object coming = new();
        store.UploadAhead(coming, 5, 0, 2, 2, Pixels);
        var copy = gpu.Loaded.Single();

        // Nothing has drawn the copy yet, so it stays although its id is missing from the set.
        store.KeepOnly(new HashSet<int>());
        Assert.True(store.TryGet(coming, 5, 0, 2, 2, Pixels, out var drawn));
        Assert.Equal(copy, drawn);

        // The TryGet above counted as its first drawing, so the same call now frees it like any
        // other copy.
        store.KeepOnly(new HashSet<int>());
        Assert.Empty(gpu.Loaded);
    }
}
