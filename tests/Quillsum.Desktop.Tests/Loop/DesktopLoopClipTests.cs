using Quillsum.Desktop.Loop;
using Quillsum.Engine;

namespace Quillsum.Desktop.Tests.Loop;

public class DesktopLoopClipTests
{
    private static readonly RectF All = new(0, 0, 540, 960);
    private static readonly RectF A = new(10, 10, 20, 20);
    private static readonly RectF B = new(100, 100, 10, 10);
    private static readonly RectF C = new(20, 20, 20, 20);

    public static TheoryData<int?, RectF[]?, RectF[]?, bool, RectF[]?> Cases => new()
    {
        // age, changed now, changed the frame before, whole frame asked for, expected clips (null = all)
        { null, [A], null, false, null },
        { 0, [A], null, false, null },
        { 1, [A], [B], true, null },
        { 1, [A], [B], false, [A] },
        { 1, null, [B], false, [] },
        { 2, [A], [B], false, [A, B] },
        { 2, [A], [C], false, [new RectF(10, 10, 30, 30)] },
        { 2, null, [B], false, [B] },
        { 2, null, null, false, [] },
        { 1, [All], null, false, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Draws_what_the_back_buffer_lacks(int? age, RectF[]? changed, RectF[]? before, bool whole, RectF[]? expected) =>
        Assert.Equal(expected, DesktopLoop.Clip(age, changed, before, All, whole));

    public static TheoryData<RectF[]?, bool, bool> Presents => new()
    {
        // clips to draw (null = all), a frame presented just before, presented again
        { [], true, false },
        { [], false, true },
        { [A], true, true },
        { null, true, true },
    };

    [Theory]
    [MemberData(nameof(Presents))]
    public void A_frame_with_nothing_to_redraw_right_after_a_present_is_not_presented_again(RectF[]? clips, bool presentedBefore, bool presented) =>
        Assert.Equal(!presented, DesktopLoop.SamePictureAgain(clips, presentedBefore));

    [Fact]
    public void With_a_swapped_back_buffer_only_invalid_frames_are_drawn_whole()
    {
        // The probe's deciding frame is whole (its marks sit in the other buffer too), then small changes follow,
        // then the window is resized (the tracker reports all of it), then small changes again.
        (RectF[]? Changed, bool Whole)[] frames = [([A], true), ([A], false), ([B], false), (null, false), ([All], false), ([A], false), ([A], false)];
        IReadOnlyList<RectF>? before = null;
        var clips = new List<RectF[]?>();
        foreach (var (changed, whole) in frames)
        {
            clips.Add(DesktopLoop.Clip(2, changed, before, All, whole)?.ToArray());
            before = DesktopLoop.Remembered(changed, whole, All);
        }

        Assert.Equal([null, null, [B, A], [B], null, null, [A]], clips);
    }
}
