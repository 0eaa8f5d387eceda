/*
 * Checks how input gathered between frames is buffered and handed to the engine. The first class
 * samples pointer and keys on an InputBuffer alone; the second carries typed characters through
 * EngineInputFeeder into a headless engine and reads them back after a frame.
 */
using System.Numerics;
using Quillsum.Desktop.Input;

namespace Quillsum.Desktop.Tests.Input;

public class InputBufferTests
{
    [Fact]
    public void A_press_and_release_between_two_frames_are_both_kept_in_order()
    {
        var buffer = new InputBuffer();

        buffer.SamplePointer(new Vector2(10, 20), down: true);
        // A repeated sample with the same button state must add no event; only the changes before
        // and after it do.
        buffer.SamplePointer(new Vector2(10, 20), down: true);
        buffer.SamplePointer(new Vector2(12, 20), down: false);

        Assert.Equal(
            [new InputEvent(InputEventKind.PointerDown, new Vector2(10, 20)), new InputEvent(InputEventKind.PointerUp, new Vector2(12, 20))],
            buffer.Events);
    }

    [Fact]
    public void Clearing_keeps_the_button_state_so_a_held_button_makes_no_second_press()
    {
        var buffer = new InputBuffer();
        buffer.SamplePointer(Vector2.Zero, down: true);
        buffer.Clear();

        // Same position and same button state as before the clear, so neither an event nor
        // activity may result.
        buffer.SamplePointer(Vector2.Zero, down: true);

        Assert.Empty(buffer.Events);
        Assert.False(buffer.HasActivity);
        Assert.True(buffer.PointerDown);
    }

    [Fact]
    public void Moves_and_keys_count_as_activity()
    {
        var buffer = new InputBuffer();
        // A move with the button up shows only as activity and leaves the event list empty.
        buffer.SamplePointer(new Vector2(5, 5), down: false);
        Assert.True(buffer.HasActivity);
        Assert.Empty(buffer.Events);

        buffer.Clear();
        buffer.KeyPressed(256);

        Assert.True(buffer.HasActivity);
        Assert.Equal(InputEventKind.KeyDown, Assert.Single(buffer.Events).Kind);
    }
}

public class TypedTextTests
{
    [Fact]
    public void Typed_characters_reach_the_engine_in_order_for_one_frame_and_control_ones_stay_keys()
    {
        var host = new Quillsum.Engine.HeadlessHost();
        var buffer = new InputBuffer();
        foreach (var c in "Ма ш-a")
        {
            buffer.CharTyped(c);
        }

        // Neither the backspace nor the code point after it, which lies beyond 16 bits, may appear
        // in the text expected below.
        buffer.CharTyped('\b');
        buffer.CharTyped(0x1F98A);
        Assert.True(buffer.HasActivity);

        // Feeding comes before the frame is run, as the text is expected once that frame is done.
        new EngineInputFeeder(host.Engine.Input).Feed(buffer);
        host.RunFrames(1);
        Assert.Equal("Ма ш-a", host.Engine.Input.TextTyped);
        Assert.True(host.Engine.Input.HadInput);

        // Taking the text returns it and empties it at once, so a second reader in the same frame
        // finds nothing.
        Assert.Equal("Ма ш-a", host.Engine.Input.TakeText());
        Assert.Equal("", host.Engine.Input.TextTyped);
        // A further frame with nothing new fed must not bring the text back.
        host.RunFrames(1);
        Assert.Equal("", host.Engine.Input.TextTyped);
    }
}
