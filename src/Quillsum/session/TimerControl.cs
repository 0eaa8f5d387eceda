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

    public void OnEvent_OptionPressed(int index, double seconds) => running = false;

    public void OnEvent_PauseTimer() => running = false;

    public void OnEvent_ResumeTimer() => running = true;

    protected override void OnUpdate()
    {
        if (running)
        {
            currentValue += Host.Time.DeltaTime;
        }
    }

    protected override void OnEnabled()
    {
        GameEventManager.OnStartGame.Subscribe(OnEvent_StartTimer);
        GameEventManager.OnExampleComplete.Subscribe(OnEvent_StartTimer);
        GameEventManager.OnOptionPressed.Subscribe(OnEvent_OptionPressed);
        GameEventManager.OnPauseGame.Subscribe(OnEvent_PauseTimer);
        GameEventManager.OnLeaveGame.Subscribe(OnEvent_PauseTimer);
        GameEventManager.OnEndGame.Subscribe(OnEvent_PauseTimer);
        GameEventManager.OnResumeGame.Subscribe(OnEvent_ResumeTimer);
    }

    protected override void OnDisabled()
    {
        GameEventManager.OnStartGame.Unsubscribe(OnEvent_StartTimer);
        GameEventManager.OnExampleComplete.Unsubscribe(OnEvent_StartTimer);
        GameEventManager.OnOptionPressed.Unsubscribe(OnEvent_OptionPressed);
        GameEventManager.OnPauseGame.Unsubscribe(OnEvent_PauseTimer);
        GameEventManager.OnLeaveGame.Unsubscribe(OnEvent_PauseTimer);
        GameEventManager.OnEndGame.Unsubscribe(OnEvent_PauseTimer);
        GameEventManager.OnResumeGame.Unsubscribe(OnEvent_ResumeTimer);
    }
}
