namespace Quillsum.Engine;

/// <summary>Components the host advances after all updates of a frame (animators, effects).</summary>
public interface IFrameAdvance
{
    void Advance(float deltaSeconds);
}
