/*
 * Checks the summary frames that show a few items and a button for more. Each test builds by hand
 * the object tree a frame control expects, using the control's own name constants, adds the
 * control and registers the root with the engine. Initialize then fills the frame, and the test
 * reads back which objects are active.
 */
using Quillsum.Engine;
using Quillsum.Menu;

namespace Quillsum.Tests.Menu;

public sealed class SummaryFrameTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Builds three preview slots, so three is the most a frame can draw here. A simple frame gets
    /// no empty-list object, which the control has to tolerate.
    /// </summary>
    private Frame3Control Frame(bool simple)
    {
        var root = new GameObject("Pictures");
        if (!simple)
        {
            new GameObject(Frame3Control.EMPTY_LIST, root);
        }

        var list = new GameObject(Frame3Control.LIST, root);
        for (int i = 1; i <= 3; i++)
        {
            new GameObject("Preview " + i, list);
        }

        new GameObject(Frame3Control.MORE, root);
        var frame = root.AddComponent(new Frame3Control { Simple = simple });
        host.Engine.AddRoot(root);
        return frame;
    }

    /// <summary>
    /// With three slots, 5 items draw 0 to 2 and show the more button; 2 items leave one slot
    /// inactive and hide it.
    /// </summary>
    [Theory]
    [InlineData(5, false, new[] { 0, 1, 2 }, true, false)]
    [InlineData(2, false, new[] { 0, 1 }, false, false)]
    [InlineData(0, false, new int[0], false, true)]
    [InlineData(0, true, new int[0], false, false)]
    public void The_frame_shows_the_first_items_more_when_there_are_more_and_the_empty_note_for_none(int count, bool simple, int[] drawn, bool more, bool empty)
    {
        var frame = Frame(simple);
        var asked = new List<int>();
        // Subscribed before Initialize, because the draw requests are raised during that call.
        frame.ItemUpdate += (index, _) => asked.Add(index);

        frame.Initialize(count);

        Assert.Equal(drawn, asked);
        Assert.Equal(drawn.Length, frame.items.Count(i => i.ActiveInHierarchy));
        Assert.Equal(more, frame.more!.ActiveSelf);
        // A simple frame has no such child, so the lookup gives null and counts as not shown.
        Assert.Equal(empty, frame.GameObject.FindChild(Frame3Control.EMPTY_LIST)?.ActiveSelf ?? false);
    }

    [Fact]
    public void The_statistics_summary_writes_its_lines_and_shows_more_only_with_days()
    {
        var root = new GameObject("Stats");
        for (int i = 1; i <= 4; i++)
        {
            // Each line's Text sits on a child named Stat inside its item, not on the item itself.
            new GameObject("Stat", new GameObject("Item " + i, root)).AddComponent<Text>();
        }

        new GameObject(StatsFrameControl.MORE, root);
        var frame = root.AddComponent<StatsFrameControl>();
        host.Engine.AddRoot(root);

        frame.Initialize(["1 234", "87%", "3", "12.5"], canContinue: false);

        Assert.Equal(["1 234", "87%", "3", "12.5"], frame.items.Select(t => t.Content));
        Assert.False(frame.more!.ActiveSelf);
    }
}
