using System.Numerics;
using Quillsum.Engine;

namespace Quillsum.Scenes;

/// <summary>Small helpers for building scene trees in code: placed images, labels and buttons.</summary>
internal sealed class SceneBuilder(EngineHost host)
{
    /// <summary>The art's own outline colour: the rim that keeps white letters readable on bright buttons and ribbons.</summary>
    public static readonly Color Rim = Color.FromHex("#3d2c4f");

    public EngineHost Host { get; } = host;

    /// <summary>Gives a light text the dark rim.</summary>
    public static Text Rimmed(Text text)
    {
        text.Outline = Rim;
        return text;
    }

    public Sprite? Sprite(string path) => Host.Resources.LoadSprite(path);

    /// <summary>An object placed by its top-left corner in the parent's units.</summary>
    public GameObject Node(string name, GameObject parent, float x, float y, float width, float height)
    {
        var node = new GameObject(name, parent);
        node.Rect.Place(Vector2.Zero, new Vector2(width, height), new Vector2(x, y));
        return node;
    }

    public Image Image(GameObject node, string? sprite, bool sliced = false, bool keepAspect = false)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = sprite is null ? null : Sprite(sprite);
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.PreserveAspect = keepAspect;
        return image;
    }

    public Text Label(GameObject parent, string name, string content, float size, Color color, TextAlign align = TextAlign.MiddleCenter)
    {
        var node = new GameObject(name, parent);
        node.Rect.Fill();
        var text = node.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = align;
        return text;
    }

    /// <summary>A label showing a phrase, with the authored text as its fallback.</summary>
    public LocalizedText Phrase(Text text, string phrase)
    {
        var localized = text.GameObject.AddComponent<LocalizedText>();
        localized.PhraseName = phrase;
        return localized;
    }

    public Button Button(GameObject node, string sprite, bool sliced = true)
    {
        Image(node, sprite, sliced);
        return node.AddComponent<Button>();
    }
}
