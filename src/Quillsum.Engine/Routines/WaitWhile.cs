namespace Quillsum.Engine;

/// <summary>Waits as long as a condition holds; checked once a frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : IWaitInstruction
{
    public void Begin(GameTime time)
    {
    }

    public bool IsReady(GameTime time) => !condition();
}
