using Quillsum.Engine;
using Quillsum.Player;

namespace Quillsum.UI;

/// <summary>
/// A banner over every screen, shown for a few seconds when saving starts to fail, so a parent learns
/// that progress is not being kept; it takes no clicks. Once per failure: it comes back only after a
/// save has worked again and then failed.
/// </summary>
public sealed class SaveNoticeControl : Component, IWakeSource
{
    public const float SHOWN_SECONDS = 8f;

    private string? shownFor;
    private float left;

    /// <summary>The banner that is shown and hidden.</summary>
    public GameObject? Banner { get; set; }

    /// <summary>Builds the notice on its own canvas above all others, hidden.</summary>
    public static GameObject Create()
    {
        var root = new GameObject("SaveNotice");
        root.MarkPersistent();
        root.AddComponent<Canvas>().SortOrder = 1000;
        var banner = new GameObject("Banner", root);
        banner.Rect.Place(new System.Numerics.Vector2(0.5f, 0f), new System.Numerics.Vector2(1000, 150), new System.Numerics.Vector2(0, 40), new System.Numerics.Vector2(0.5f, 0f));
        var back = banner.AddComponent<Image>();
        back.Color = new Color(0.55f, 0.12f, 0.12f, 0.92f);
        back.RaycastTarget = false;
        var label = new GameObject("Text", banner);
        label.Rect.Fill(30, 10, 30, 10);
        var text = label.AddComponent<Text>();
        text.Content = PlayerData.SAVE_FAILED_MESSAGE;
        text.FontSize = 44;
        text.Color = Color.White;
        label.AddComponent<LocalizedText>().PhraseName = PlayerData.SAVE_FAILED_PHRASE;
        banner.SetActive(false);
        root.AddComponent<SaveNoticeControl>().Banner = banner;
        return root;
    }

    /// <summary>The banner hides on its own when its time is up.</summary>
    public double? SecondsToWake(GameTime time) => left > 0 ? left : null;

    protected override void OnUpdate()
    {
        string? problem = PlayerData.Data?.SaveProblem;
        if (problem is not null && shownFor is null)
        {
            left = SHOWN_SECONDS;
            Banner?.SetActive(true);
        }
        shownFor = problem;
        if (left > 0)
        {
            left -= Host.Time.DeltaTime;
            if (left <= 0)
            {
                Banner?.SetActive(false);
            }
        }
    }
}
