using Quillsum.Engine;
using Quillsum.Player;

namespace Quillsum.Menu;

/// <summary>
/// The menu state that crosses scenes: how the next scene is entered and whether the last transition
/// clip has finished. One instance for the whole run; a later copy destroys itself. It lives on a
/// top-level object of its own, since only top-level objects survive a scene change.
/// </summary>
public sealed class MenuData : Component
{
    public const string MENU_SCENE = "Menu";
    public const string PLAY_SCENE = "PlayLocal";
    public const string CHOOSER_SCENE = "Chooser";

    /// <summary>The single instance, from its creation on.</summary>
    public static MenuData? Data { get; private set; }

    public string MainMenuScene { get; set; } = MENU_SCENE;

    public SceneStartType StartType { get; set; } = SceneStartType.FromMenu;

    public AnimationStateType LastAnimationState { get; set; } = AnimationStateType.Unknown;

    public void AnimationEventOn() => LastAnimationState = AnimationStateType.Playing;

    public void AnimationEventOff() => LastAnimationState = AnimationStateType.Finished;

    public void ResetAnimation() => LastAnimationState = AnimationStateType.Unknown;

    /// <summary>Forgets the instance; for tests that start the game more than once in one process.</summary>
    internal static void Forget() => Data = null;

    protected override void OnCreated()
    {
        if (Data is null)
        {
            GameObject.MarkPersistent();
            Data = this;
        }
        else if (Data != this)
        {
            GameObject.Destroy();
        }
    }

    protected override void OnStarted()
    {
        // Runs after every component of the start-up scene was created, so the save file is loaded.
        if (Data == this && PlayerData.Data is { SettingsApplied: false })
        {
            StartType = SceneStartType.FromShortSettings;
        }
    }

    protected override void OnDestroyed()
    {
        if (Data == this)
        {
            Data = null;
        }
    }
}
