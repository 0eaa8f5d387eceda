using Quillsum.Desktop.Rendering;

namespace Quillsum.Desktop.Tests.Rendering;

public class StaticLayerTests
{
    public static TheoryData<string, int, int[], int, int> Cases => new()
    {
        // what, commands the layer holds (still valid), the still bottoms of the last drawn frames, commands in the list, the layer planned
        { "a bottom still for a few frames becomes the layer", 0, [12, 12, 12], 40, 12 },
        { "the least still of those frames counts", 0, [12, 9, 30], 40, 9 },
        { "not still long enough yet", 0, [12, 12], 40, 0 },
        { "too little still to be worth a quad", 0, [2, 2, 2], 40, 0 },
        { "everything still: nothing moves above a layer", 0, [40, 40, 40], 40, 0 },
        { "a valid layer is kept while the still part grows a little", 12, [14, 14, 14], 40, 12 },
        { "a valid layer is drawn again when much more is still", 12, [30, 30, 30], 40, 30 },
        { "a valid layer is kept while the bottom moves under nothing new", 12, [0, 12, 12], 40, 12 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Plans_the_layer_from_what_stayed_still(string what, int held, int[] recentStill, int listCount, int expected) =>
        Assert.True(expected == StaticLayer.Plan(held, recentStill, listCount), what);
}
