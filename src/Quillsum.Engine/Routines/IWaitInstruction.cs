namespace Quillsum.Engine;

/// <summary>Something a routine can yield to pause until it is ready.</summary>
public interface IWaitInstruction
{
    /// <summary>Called once when the routine yields this instruction.</summary>
    void Begin(GameTime time);

    bool IsReady(GameTime time);
}
