using Quillsum.Engine;
using Quillsum.Player;
using Quillsum.Profiles;
using Quillsum.Session;

namespace Quillsum.BreakTime;

/// <summary>
/// Watches a puzzle for the child's daily play time: once it is used up, the sum on screen is answered to its
/// end and then the puzzle is kept, as when leaving to the menu, and the break page shows. A puzzle started
/// after the time was up goes to the break page at once. Today's practice rounds count toward the time as well.
/// </summary>
public sealed class BreakWatch : Component
{
    private bool due;
    private double practised;

    public PlaySinglePlayer? Play { get; set; }

    protected override void OnEnabled() => GameEventManager.OnExampleComplete.Subscribe(OnExampleComplete);

    protected override void OnDisabled() => GameEventManager.OnExampleComplete.Unsubscribe(OnExampleComplete);

    protected override void OnStarted()
    {
        // No practice round runs beside a puzzle: what was practised today is read once.
        practised = PracticeTime.TodaySeconds(Host.Platform.Now);
        due = IsUp();
    }

    protected override void OnUpdate()
    {
        if (due && Play?.LeaveForBreak(BreakScene.NAME) == true)
        {
            due = false;
            Enabled = false;
        }
    }

    private void OnExampleComplete() => due |= IsUp();

    private bool IsUp() =>
        PlayerData.Data is { } player && PlayTime.IsUp(ProfileData.Data?.Current, PlayTime.TodaySeconds(player.Stats, Host.Platform.Now) + practised);
}
