using Raylib_cs;

namespace Quillsum.Desktop.Input;

/// <summary>
/// Reads the window's mouse and keyboard after every poll into an <see cref="InputBuffer"/>. The
/// library keeps button state per poll only, so we poll often and keep the edges ourselves.
/// </summary>
public sealed class RaylibInputSampler(InputBuffer buffer)
{
    public void Poll()
    {
        Raylib.PollInputEvents();
        Sample();
    }

    /// <summary>Takes in what the last poll (ours or the one after presenting a frame) brought.</summary>
    public void Sample()
    {
        buffer.SamplePointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        buffer.CloseRequested |= Raylib.WindowShouldClose();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            buffer.KeyPressed(
                key,
                Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift),
                Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt));
        }

        // The characters the keyboard layout made of those keys: what a name field needs.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            buffer.CharTyped(c);
        }
    }
}
