/*
 * Adds up frame time while a running flag is set, and bus events steer that flag. A game start or
 * a completed example restarts the count from zero; an answer, a pause, leaving or the end stops
 * it; a resume lets it go on. The events reach it only while the component is enabled.
 */
using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>How long the example on show has been answered for, on the game clock, with pauses left out.</summary>
public sealed class TimerControl : Component
{
    private float currentValue;
    private bool running;

    public float Value => currentValue;

    public bool IsRunning => running;

    public void Initialize()
    {
    }

    public void OnEvent_StartTimer()
    {
        currentValue = 0f;
        running = true;
    }

    /// <summary>
    /// Stops the count but keeps the value, so it can still be read until the next start clears it.
    /// </summary>
    public void OnEvent_OptionPressed(int index, double seconds) => running = false;

    public void OnEvent_PauseTimer() => running = false;

    public void OnEvent_ResumeTimer() => running = true;

    /// <summary>The bus events this component listens to, with their handlers.</summary>
    private Subscriptions Bus => field ??= new Subscriptions()
        .On(GameEventManager.OnStartGame, OnEvent_StartTimer)
        .On(GameEventManager.OnExampleComplete, OnEvent_StartTimer)
        .On(GameEventManager.OnOptionPressed, OnEvent_OptionPressed)
        .On(GameEventManager.OnPauseGame, OnEvent_PauseTimer)
        .On(GameEventManager.OnLeaveGame, OnEvent_PauseTimer)
        .On(GameEventManager.OnEndGame, OnEvent_PauseTimer)
        .On(GameEventManager.OnResumeGame, OnEvent_ResumeTimer);

    protected override void OnUpdate()
    {
        if (running)
        {
            currentValue += Host.Time.DeltaTime;
        }
    }

    /// <summary>
    /// Bus is built once and kept, so OnDisabled removes the same subscriptions that were added
    /// here.
    /// </summary>
    protected override void OnEnabled() => Bus.SubscribeAll();

    protected override void OnDisabled() => Bus.UnsubscribeAll();
}
