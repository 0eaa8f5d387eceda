using Quillsum.Engine;
using Quillsum.Session;

namespace Quillsum.Scenes.Play;

/// <summary>
/// A desktop player's keys: 1-4 and A-D press the answers as a click on them would (through the pointer, so they
/// are blocked exactly when a click is), Enter and Space press the one obvious button of the page on show.
/// </summary>
public sealed class PlayKeyboard : Component
{
    private static readonly Key[] Digits = [Key.D1, Key.D2, Key.D3, Key.D4];
    private static readonly Key[] Letters = [Key.A, Key.B, Key.C, Key.D];

    public GameObject[] Options { get; set; } = [];

    public PlaySinglePlayer? Controller { get; set; }

    public PlayButtons? Buttons { get; set; }

    protected override void OnUpdate()
    {
        var input = Host.Input;
        for (var k = 0; k < Options.Length && k < Digits.Length; k++)
        {
            if (input.Consume(Digits[k]) | input.Consume(Letters[k]))
            {
                ClickOn(Options[k]);
            }
        }

        // Once the keyboard has moved the focus ring, Enter and Space press what it shows instead.
        if (!Host.Focus.RingVisible && (input.Consume(Key.Enter) | input.Consume(Key.Space)) && Controller is { } controller
            && Buttons?.For(controller.MenuMode) is { } button)
        {
            button.Click();
        }
    }

    /// <summary>A press and release over the option's middle, handled with the next frame's pointer input.</summary>
    private void ClickOn(GameObject option)
    {
        var point = Host.Screen.CanvasToScreen(option.Rect.CanvasRect.Center);
        Host.Input.PointerDown(point.X, point.Y);
        Host.Input.PointerUp(point.X, point.Y);
    }
}
