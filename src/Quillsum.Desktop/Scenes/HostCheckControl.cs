using System.Numerics;
using Quillsum.Engine;

namespace Quillsum.Desktop.Scenes;

/// <summary>
/// The behaviour of the check scene: the button starts and stops the moving bar, Escape lights the
/// mark, Backspace asks the platform to quit as the game does.
/// </summary>
public sealed class HostCheckControl : Component
{
    /// <summary>Canvas units per second the bar travels.</summary>
    private const float BAR_SPEED = 600f;

    private Image? _button;
    private Image? _mark;
    private GameObject? _bar;
    private bool _on;

    public void UI_Toggle()
    {
        _on = !_on;
        _button!.Color = (_on ? HostCheckScene.BUTTON_ON : HostCheckScene.BUTTON_IDLE).ToColor();
        _bar!.SetActive(_on);
    }

    protected override void OnStarted()
    {
        _button = GameObject.FindChild("Button")!.GetComponent<Image>();
        _mark = GameObject.FindChild("Mark")!.GetComponent<Image>();
        _bar = GameObject.FindChild("Bar");
    }

    protected override void OnUpdate()
    {
        if (Host.Input.WasPressed(Key.Escape))
        {
            var lit = _mark!.Color == HostCheckScene.MARK_ON.ToColor();
            _mark.Color = (lit ? HostCheckScene.MARK_OFF : HostCheckScene.MARK_ON).ToColor();
        }

        if (Host.Input.WasPressed(Key.Backspace))
        {
            Host.Platform.Quit();
        }

        if (_on)
        {
            var x = (float)(Host.Time.TotalTime * BAR_SPEED % (Canvas.DefaultWidth - 120f));
            _bar!.Rect.AnchoredPosition = new Vector2(x, 1760);
        }
    }
}
