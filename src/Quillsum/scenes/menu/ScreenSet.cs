using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>
/// The menu's screens are built shown, so every list and widget on them exists from the start; once
/// all have started, only the first screen stays on display until a transition shows another.
/// </summary>
public sealed class ScreenSet : Component
{
    protected override void OnStarted()
    {
        var screens = GameObject.Children;
        for (var i = 1; i < screens.Count; i++)
        {
            screens[i].SetActive(false);
        }
    }
}
