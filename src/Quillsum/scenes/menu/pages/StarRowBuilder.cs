/*
 * Builds a row of five star buttons whose lit picture is switched by an animator. Build spreads
 * the stars over the given width and gives them one shared AnimatorController, made by Controller.
 * A tap passes the star's zero-based index to its StarItemControl, and the controller's
 * ON_PARAMETER decides between the dark and lit states.
 */
using System.Globalization;
using System.Numerics;
using Quillsum.Engine;
using Quillsum.Progress;

namespace Quillsum.Scenes.MenuPages;

/// <summary>A row of five tappable rating stars: each a dark star with a lit one over it that its animator shows.</summary>
internal static class StarRowBuilder
{
    /// <summary>
    /// Keep this at 2 or more, because the gap is divided by STARS - 1.
    /// </summary>
    public const int STARS = 5;
    public const string LIT = "Lit";
    public const string DARK = "Dark";
    public const float POP_SECONDS = 0.2f;

    public static StarsControl Build(SceneBuilder b, GameObject parent, float x, float y, float width, float starSize)
    {
        var row = b.Node("Stars", parent, x, y, width, starSize);
        // With width 760 and stars of 130, the gap is (760 - 650) / 4 = 27.5 and the last star
        // starts at 630, ending exactly at 760. A width below five stars makes the gap negative
        // and the stars overlap.
        float gap = (width - (STARS * starSize)) / (STARS - 1);
        var controller = Controller();
        for (int i = 0; i < STARS; i++)
        {
            var star = b.Node("Star " + (i + 1).ToString(CultureInfo.InvariantCulture), row, i * (starSize + gap), 0f, starSize, starSize);
            var off = b.Image(star, PageLayout.Ui("star-off"), keepAspect: true);
            var on = b.Image(b.Node(LIT, star, 0f, 0f, starSize, starSize), PageLayout.Ui("star-on"), keepAspect: true);
            // The lit picture covers the dark one, which is the button's target, so it must let
            // taps through.
            on.RaycastTarget = false;
            on.GameObject.SetActive(false);
            var button = star.AddComponent<Button>();
            button.TargetGraphic = off;
            star.AddComponent<Animator>().Controller = controller;
            var item = star.AddComponent<StarItemControl>();
            // The lambda needs its own copy: a for loop has a single i, which would be 5 for every
            // star by the time one is tapped.
            int index = i;
            button.OnClick.AddListener(() => item.SetStarState(index));
        }

        return row.AddComponent<StarsControl>();
    }

    /// <summary>"On" lights the star with a little pop; "Normal" is where a change from code starts.</summary>
    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("RatingStar").AddBool(StarItemControl.ON_PARAMETER);
        controller.AddState(DARK, new AnimationClip(DARK, 0.05f).AddActive(LIT, (0f, false)));
        controller.AddState(StarItemControl.NORMAL_STATE, new AnimationClip(StarItemControl.NORMAL_STATE, 0f));
        // The pop peaks at 1.15 after 0.1 seconds and returns to full size at 0.2.
        controller.AddState(LIT, new AnimationClip(LIT, POP_SECONDS)
            .AddActive(LIT, (0f, true))
            .AddScale("", (0f, Vector2.One), (POP_SECONDS / 2f, new Vector2(1.15f, 1.15f)), (POP_SECONDS, Vector2.One)));
        controller.SetDefaultState(DARK);
        // Normal has a transition for either value of the parameter, so it leads on to Lit or
        // Dark, while those two only lead to each other.
        foreach (var from in new[] { DARK, StarItemControl.NORMAL_STATE })
        {
            controller.AddTransition(from, LIT, AnimatorCondition.IsTrue(StarItemControl.ON_PARAMETER));
        }

        foreach (var from in new[] { LIT, StarItemControl.NORMAL_STATE })
        {
            controller.AddTransition(from, DARK, AnimatorCondition.IsFalse(StarItemControl.ON_PARAMETER));
        }

        return controller;
    }
}
