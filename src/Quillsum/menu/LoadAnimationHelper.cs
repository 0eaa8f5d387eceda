using Quillsum.Engine;

namespace Quillsum.Menu;

/// <summary>Sits on an animated object so that its transition clips can report their start and end.</summary>
public sealed class LoadAnimationHelper : Component
{
    public void AnimationEventStart()
    {
        if (MenuData.Data is { } data)
        {
            data.AnimationEventOn();
        }
    }

    public void AnimationEventStop()
    {
        if (MenuData.Data is { } data)
        {
            data.AnimationEventOff();
        }
    }
}
