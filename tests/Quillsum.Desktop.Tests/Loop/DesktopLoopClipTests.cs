using Quillsum.Desktop.Loop;
using Quillsum.Engine;

namespace Quillsum.Desktop.Tests.Loop;

public class DesktopLoopClipTests
{
    private static readonly RectF All = new(0, 0, 540, 960);
    private static readonly RectF A = new(10, 10, 20, 20);
    private static readonly RectF B = new(100, 100, 10, 10);
    private static readonly RectF None = new(0, 0, 0, 0);

    public static TheoryData<int?, RectF?, RectF?, bool, RectF?> Cases => new()
    {
        // age, changed now, changed the frame before, whole frame asked for, expected clip (null = all)
        { null, A, null, false, null },
        { 0, A, null, false, null },
        { 1, A, B, true, null },
        { 1, A, B, false, A },
        { 1, null, B, false, None },
        { 2, A, B, false, new RectF(10, 10, 100, 100) },
        { 2, null, B, false, B },
        { 2, null, null, false, None },
        { 1, All, null, false, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Draws_what_the_back_buffer_lacks(int? age, RectF? changed, RectF? before, bool whole, RectF? expected) =>
        Assert.Equal(expected, DesktopLoop.Clip(age, changed, before, All, whole));
}
