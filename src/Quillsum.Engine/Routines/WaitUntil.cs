namespace Quillsum.Engine;

/// <summary>Waits until a condition holds; checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : IWaitInstruction
{
    public void Begin(GameTime time)
    {
    }

    public bool IsReady(GameTime time) => condition();
}
