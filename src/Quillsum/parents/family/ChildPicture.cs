using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>
/// A child's picture on the parents' screens: the picture's own art when the game has it, else a round
/// badge with the picture's name, so every card can still be told apart.
/// </summary>
public sealed class ChildPicture(ResourceLoader resources, Image image, LocalizedText label)
{
    public const string ART_PREFIX = "Profiles/";
    public const string PHRASE_PREFIX = "Family.Picture.";

    public string Key { get; private set; } = "";

    public Image Image => image;

    public void Show(string key)
    {
        Key = key;
        var art = resources.LoadSprite(ART_PREFIX + key);
        image.Sprite = art ?? resources.LoadSprite(Art.ArtCatalog.UiPath("button-round"));
        label.GameObject.SetActive(art is null);
        label.PhraseName = PHRASE_PREFIX + key;
    }
}
