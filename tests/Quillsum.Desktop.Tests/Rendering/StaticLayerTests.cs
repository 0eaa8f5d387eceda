using Quillsum.Desktop.Rendering;

namespace Quillsum.Desktop.Tests.Rendering;

public class StaticLayerTests
{
    private const int KEPT = -1;

    public static TheoryData<string, int, int[], int, int, int> Cases => new()
    {
        // what, commands the layer holds (still valid), the still bottoms of the last drawn frames, commands in the list,
        // the layer planned, the first command drawn into it (KEPT when it is shown as it is)
        { "a bottom still for a few frames becomes the layer", 0, [12, 12, 12], 40, 12, 0 },
        { "the least still of those frames counts", 0, [12, 9, 30], 40, 9, 0 },
        { "not still long enough yet", 0, [12, 12], 40, 0, KEPT },
        { "too little still to be worth a quad", 0, [2, 2, 2], 40, 0, KEPT },
        { "everything still: nothing moves above a layer", 0, [40, 40, 40], 40, 0, KEPT },
        { "a still screen under one moving sprite is cached whole", 0, [39, 39, 39], 40, 39, 0 },
        { "a fade over the whole screen, on top, leaves the layer under it", 12, [12, 12, 12], 13, 12, KEPT },
        { "a fade of the whole screen from its bottom leaves nothing still", 0, [0, 0, 0], 20, 0, KEPT },
        { "a valid layer is kept while the still part grows a little", 12, [14, 14, 14], 40, 12, KEPT },
        { "a valid layer grows by the commands above it when much more is still", 12, [30, 30, 30], 40, 30, 12 },
        { "a valid layer is kept while the bottom moves under nothing new", 12, [0, 12, 12], 40, 12, KEPT },
        { "a layer whose contents changed is dropped and drawn anew from the bottom", 0, [4, 4, 4], 40, 4, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Plans_the_layer_from_what_stayed_still(string what, int held, int[] recentStill, int listCount, int expected, int drawnFrom)
    {
        var planned = StaticLayer.Plan(held, recentStill, listCount);
        var from = planned == held ? KEPT : StaticLayer.DrawFrom(held, planned);
        Assert.True(expected == planned && drawnFrom == from, $"{what}: planned {planned}, drawn from {from}");
    }
}
