/*
 * Checks where elements sit and how they look on chosen menu, play and parents pages. A test names
 * a page and a language to ScreenTour, which builds a headless game, brings it to that page and
 * calls the test's lambda with the live engine. The lambda finds nodes by scene path and asserts
 * on canvas rectangles, texts, font sizes or sprite names. The engine is only usable inside the
 * lambda, because the tour takes its game down once the lambda returns.
 */
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Progress;

namespace Quillsum.Tests.Scenes.Contrast;

/// <summary>Screens whose parts crowded or hid each other, each checked where a child or a parent saw it.</summary>
public sealed class LayoutMendsTests
{
    /// <summary>
    /// Throws with the path in the message, so a moved or renamed node is told apart from a layout
    /// that is wrong.
    /// </summary>
    private static GameObject Find(EngineHost host, string path) => host.Find(path) ?? throw new InvalidOperationException(path + " is missing");

    private static RectF Rect(EngineHost host, string path) => Find(host, path).Rect.CanvasRect;

    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void My_progress_says_the_rank_once_and_its_ribbon_leaves_the_pictures_panel_whole(string language)
    {
        ScreenTour.Menu("Results", language, host =>
        {
            const string screen = "Menu/Canvas/Screens/Results/";
            var pictures = Rect(host, screen + "My Images");
            var ribbon = Rect(host, screen + "Awards/AwardSummary/Ribbon");
            // Y grows downwards, so the ribbon must start at or below the panel's lower edge;
            // touching edges pass.
            Assert.True(ribbon.Y >= pictures.Bottom, $"the ribbon starts at {ribbon.Y}, the pictures panel ends at {pictures.Bottom}");

            var rank = RankData.Name(-1).ToUpperInvariant();
            // Only a text that equals the rank as a whole counts, whatever its case; a sentence
            // that merely contains the rank does not.
            var shown = Find(host, "Menu/Canvas/Screens/Results").GetComponentsInChildren<Text>(includeInactive: false)
                .Count(t => t.GameObject.ActiveInHierarchy && t.Shown.Equals(rank, StringComparison.OrdinalIgnoreCase));
            Assert.Equal(1, shown);
        });
    }

    [Fact]
    public void The_comfort_switches_are_rows_like_the_others_with_room_below()
    {
        ScreenTour.Menu("Settings", "Russian", host =>
        {
            const string page = "Menu/Canvas/Screens/Settings/";
            var (sound, date) = (Rect(host, page + "Sound"), Rect(host, page + "Date"));
            var (motion, large) = (Rect(host, page + "Motion"), Rect(host, page + "Large Text"));
            Assert.Equal(sound.Height, motion.Height);
            Assert.Equal(sound.Height, large.Height);
            // Compares gaps, not positions: if Sound ends at 200 and Date starts at 220, Large
            // Text must start 20 below the end of Motion.
            Assert.Equal(date.Y - sound.Bottom, large.Y - motion.Bottom);
            Assert.True(Rect(host, page + "Panel").Bottom - large.Bottom >= 40, "the last switch sits on the panel's edge");
        });
    }

    [Theory]
    [InlineData("Continue")]
    [InlineData("Replay")]
    [InlineData("Menu")]
    public void The_pause_buttons_have_labels_sized_for_buttons_that_wide(string button)
    {
        ScreenTour.Play("Pause", "Russian", host =>
        {
            // The active check passes over a node of the same name on a page that is hidden.
            var node = Find(host, "PlayLocal/MenuCanvas").SelfAndDescendants().First(o => o.Name == button && o.ActiveInHierarchy);
            var label = node.FindChild("Text")!.GetComponent<Text>()!;
            // A button 100 high needs a label of at least 38.
            Assert.True(label.FontSize >= 0.38f * node.Rect.Size.Y, $"a {label.FontSize} label on a {node.Rect.Size.Y} button");
        });
    }

    [Fact]
    public void The_export_line_sits_on_a_panel_of_its_own_not_on_the_sky()
    {
        ScreenTour.Parents("Parents saved", "English", host =>
        {
            var status = Find(host, "Parents/Canvas/Report/ExportStatus");
            Assert.StartsWith("Saved:", status.GetComponentInChildren<Text>()!.Content, StringComparison.Ordinal);
            var line = status.Rect.CanvasRect;
            var under = Find(host, "Parents/Canvas/Report").GetComponentsInChildren<Image>(includeInactive: false)
                .Where(i => i.Sprite?.Name == ArtCatalog.UiPath("slot") || i.Sprite?.Name == ArtCatalog.UiPath("panel"))
                .Select(i => i.GameObject.Rect.CanvasRect);
            // One single image must enclose the whole line; shared edges count as inside.
            Assert.Contains(under, r => r.X <= line.X && r.Y <= line.Y && r.Right >= line.Right && r.Bottom >= line.Bottom);
        });
    }

    [Fact]
    public void The_gate_keypad_rubs_out_with_its_own_sign_not_the_back_arrow()
    {
        ScreenTour.Parents("Parents gate", "English", host =>
        {
            var erase = Find(host, "Parents/Canvas/Gate/Panel/Erase/Icon").GetComponent<Image>()!.Sprite!.Name;
            var back = Find(host, "Parents/Canvas/BackButton/Icon").GetComponent<Image>()!.Sprite!.Name;
            Assert.NotEqual(back, erase);
        });
    }
}
