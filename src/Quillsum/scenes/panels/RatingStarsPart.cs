/*
 * Builds a centred row of star buttons, each with its own animator and a lit picture over the dark
 * one. A press calls SetStarState on that star's StarItemControl with its index. The animator
 * shows the outcome: its "On" parameter moves the star between the lighting and dimming states
 * that StarAnimation defines.
 */
using System.Numerics;
using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Progress;
using static Quillsum.Scenes.LayoutKit;
using static Quillsum.UI.Palette;

namespace Quillsum.Scenes.Panels;

/// <summary>A row of tappable rating stars; each star's button is bound to its own index.</summary>
public sealed record RatingStarsPart(GameObject Root, StarsControl Stars, Button[] Buttons)
{
    public const float STAR_GAP = 20;
    /// <summary>
    /// Names both the child picture and the target of the clips' active tracks, so the two stay
    /// matched.
    /// </summary>
    public const string LIT = "Lit";
    public const string LIGHTING = "Lighting";
    public const string DIMMING = "Dimming";

    internal static RatingStarsPart Build(SceneBuilder b, GameObject parent, float x, float y, float width, float starSize, int count = 5)
    {
        var root = b.Node("RatingStars", parent, x, y, width, starSize);
        var stars = root.AddComponent<StarsControl>();
        // With five stars of 100 the row is 5 * 100 + 4 * 20 = 580 wide; in a width of 700 it
        // starts at 60 and the stars stand 120 apart.
        var rowWidth = (count * starSize) + ((count - 1) * STAR_GAP);
        var buttons = new Button[count];
        for (var i = 0; i < count; i++)
        {
            var node = b.Node("Star " + (i + 1), root, ((width - rowWidth) / 2) + (i * (starSize + STAR_GAP)), 0, starSize, starSize);
            var button = b.Button(node, ArtCatalog.UiPath("star-off"), sliced: false);
            node.GetComponent<Image>()!.PreserveAspect = true;
            var lit = Picture(b, node, LIT, ArtCatalog.UiPath("star-on"), 0, 0, starSize, starSize);
            lit.GameObject.SetActive(false);
            node.AddComponent<Animator>().Controller = StarAnimation();
            var item = node.AddComponent<StarItemControl>();
            // The handler needs its own copy: a for loop has a single i, so every star would
            // otherwise pass count once the loop had ended.
            var index = i;
            button.OnClick.AddListener(() => item.SetStarState(index));
            buttons[i] = button;
        }

        return new RatingStarsPart(root, stars, buttons);
    }

    /// <summary>"Normal" settles on lit or dark by "On"; lighting pops the star.</summary>
    internal static AnimatorController StarAnimation()
    {
        var controller = new AnimatorController("RatingStar").AddBool(StarItemControl.ON_PARAMETER);
        controller.AddState(StarItemControl.NORMAL_STATE, new AnimationClip(StarItemControl.NORMAL_STATE, 0.02f));
        controller.AddState(LIGHTING, new AnimationClip(LIGHTING, 0.24f)
            .AddActive(LIT, (0f, true))
            .AddScale("", (0f, Vector2.One), (0.12f, new Vector2(1.2f, 1.2f)), (0.24f, Vector2.One)));
        // Sets the scale back to one as well, so a star that leaves the lighting state in mid-pop
        // does not stay enlarged.
        controller.AddState(DIMMING, new AnimationClip(DIMMING, 0.1f).AddActive(LIT, (0f, false)).AddScale("", (0f, Vector2.One)));
        foreach (var from in new[] { StarItemControl.NORMAL_STATE, DIMMING })
        {
            controller.AddTransition(from, LIGHTING, AnimatorCondition.IsTrue(StarItemControl.ON_PARAMETER));
        }

        // Neither loop pairs a state with itself, so a star that stays on does not pop again. No
        // transition leads back to the normal state.
        foreach (var from in new[] { StarItemControl.NORMAL_STATE, LIGHTING })
        {
            controller.AddTransition(from, DIMMING, AnimatorCondition.IsFalse(StarItemControl.ON_PARAMETER));
        }

        return controller;
    }
}
