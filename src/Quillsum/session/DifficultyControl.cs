/*
 * Shows the current difficulty and keeps a default beside it to return to. A difficulty event
 * changes only the current level; a start-game event, or the component's own start, puts the
 * default back. Every change ends in Show, which writes nothing until OnStarted has found the
 * text.
 */
using System.Globalization;
using Quillsum.Engine;

namespace Quillsum.Session;

/// <summary>The difficulty number of the HUD.</summary>
public sealed class DifficultyControl : Component
{
    private int defaultDifficultyLevel = 1;
    private int currentDifficultyLevel = 1;
    private Text? difficultyText;

    public int DefaultDifficultyValue
    {
        get => defaultDifficultyLevel;
        // Changes the default alone: the number on show stays the current level until the next
        // start-game event copies the default over.
        set
        {
            defaultDifficultyLevel = value;
            Show();
        }
    }

    public int CurrentDifficulty => currentDifficultyLevel;

    public void Initialize(int newDifficultyLevel)
    {
        // Both are set because OnStarted copies the default over the current level; a current
        // level set alone before then would be lost.
        defaultDifficultyLevel = newDifficultyLevel;
        currentDifficultyLevel = newDifficultyLevel;
        Show();
    }

    public void OnEvent_StartGame()
    {
        currentDifficultyLevel = defaultDifficultyLevel;
        Show();
    }

    public void OnEvent_GameDifficultyChanged(int difficultyLevel)
    {
        currentDifficultyLevel = difficultyLevel;
        Show();
    }

    /// <summary>The bus events this component listens to, with their handlers.</summary>
    private Subscriptions Bus => field ??= new Subscriptions()
        .On(GameEventManager.OnStartGame, OnEvent_StartGame)
        .On(GameEventManager.OnGameDifficultyChanged, OnEvent_GameDifficultyChanged);

    protected override void OnStarted()
    {
        difficultyText = GameObject.FindChild("Difficulty value")?.GetComponent<Text>();
        currentDifficultyLevel = defaultDifficultyLevel;
        Show();
    }

    protected override void OnEnabled() => Bus.SubscribeAll();

    protected override void OnDisabled() => Bus.UnsubscribeAll();

    private void Show()
    {
        if (difficultyText is not null)
        {
            difficultyText.Content = currentDifficultyLevel.ToString(CultureInfo.InvariantCulture);
        }
    }
}
