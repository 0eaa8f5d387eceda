namespace Quillsum.Desktop.Input;

/// <summary>Waits for the window's input, at most a given time; the library's input state is fresh afterwards.</summary>
public interface IInputWait : IDisposable
{
    void Wait(TimeSpan atMost);

    /// <summary>Safe from any thread: ends the wait under way (or the next one) at once.</summary>
    void Interrupt();
}
