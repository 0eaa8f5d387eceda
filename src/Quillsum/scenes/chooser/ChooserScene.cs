using Quillsum.Art;
using Quillsum.Engine;
using Quillsum.Menu;
using Quillsum.Profiles;

namespace Quillsum.Scenes;

/// <summary>
/// The "Who is playing?" scene: under the heading one large card per child, laid out by <see cref="ChooserGrid"/>,
/// each showing the child's picture, their rank badge, their number and their name when one was given. The
/// last child's card has the keyboard focus first. Start-up opens it when two or more children share the
/// folder; the menu's picture of the child opens it again.
/// </summary>
public static class ChooserScene
{
    public const string NAME = MenuData.CHOOSER_SCENE;
    public const string PHRASE_TITLE = "Chooser.Title";
    public const string CARDS = "Cards";

    public static void Register(EngineHost host) => host.Scenes.Register(NAME, Build);

    /// <summary>The path of card <paramref name="index"/> (0-based) below the scene.</summary>
    public static string CardPath(int index) => $"{NAME}/Canvas/{CARDS}/Card {index + 1}";

    public static GameObject Build(EngineHost host)
    {
        var b = new SceneBuilder(host);
        var scene = new GameObject(NAME);
        var canvas = new GameObject("Canvas", scene);
        canvas.AddComponent<Canvas>();
        b.Image(new GameObject("Background", canvas), ArtCatalog.BackgroundPath("menu")).GameObject.Rect.Fill();
        LayoutKit.Header(b, canvas, PHRASE_TITLE, "Who is playing?", null);

        var control = new ChooserControl { Cards = ChooserCard.Read(ProfileData.Data) };
        var cards = new GameObject(CARDS, canvas);
        cards.Rect.Fill();
        var grid = new ChooserGrid(control.Cards.Count);
        var last = ProfileData.Data?.Store?.Last?.Id;
        for (var i = 0; i < control.Cards.Count; i++)
        {
            var index = i;
            var button = ChooserCardBuilder.Build(b, cards, grid, control.Cards[i]);
            button.OnClick.AddListener(() => control.UI_Pick(index));
            if (control.Cards[i].Profile.Id == last)
            {
                MenuDefaultFocus.On(button);
            }
        }

        canvas.AddComponent(control);
        return scene;
    }
}
