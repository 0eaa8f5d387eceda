/*
 * Keeps a running score and redraws it on each change. Initialize sets the value, and score events
 * then add to it while the component is enabled.
 */
using Quillsum.Engine;
using Quillsum.Locale;

namespace Quillsum.Session;

/// <summary>The points of the current puzzle, shown as "+12".</summary>
public sealed class ScoreControl : Component
{
    private Text? scoreText;
    private double score;

    public double Score => score;

    public void Initialize(double lastScore)
    {
        score = lastScore;
        Show();
    }

    public void OnEvent_ScoreChanged(double change)
    {
        // The floor is zero: a score of 5 with a change of -8 gives 0, and a later +2 then gives
        // 2.
        score = Math.Max(0, score + change);
        Show();
    }

    protected override void OnCreated()
    {
        scoreText = GameObject.FindChild("Text")?.GetComponent<Text>();
        // Shows a score that was set before the text was found.
        Show();
    }

    protected override void OnEnabled() => GameEventManager.OnScoreChanged.Subscribe(OnEvent_ScoreChanged);

    protected override void OnDisabled() => GameEventManager.OnScoreChanged.Unsubscribe(OnEvent_ScoreChanged);

    private void Show()
    {
        if (scoreText is not null)
        {
            scoreText.Content = "+" + Formatter.ToString(score);
        }
    }
}
