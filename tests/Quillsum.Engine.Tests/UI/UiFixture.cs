/*
 * Shared setup for the UI tests: the constructor sizes the screen and makes the canvas root, tests
 * hang their nodes under it, and Start hands the finished tree to the engine.
 */
using System.Numerics;

namespace Quillsum.Engine.Tests.UI;

/// <summary>A canvas in a headless host whose screen is half the reference size, so letterboxing is visible.</summary>
internal sealed class UiFixture
{
    public UiFixture(int width = 540, int height = 960)
    {
        Host.Engine.Screen.Resize(width, height);
        Root = new GameObject("Ui");
        Root.AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; } = new();

    public GameObject Root { get; }

    /// <summary>
    /// The rectangle is in canvas units from the parent's top left corner; a parent that fills the
    /// canvas leaves the numbers unchanged.
    /// </summary>
    public (GameObject Node, Button Button) AddButton(string name, RectF canvasRect, GameObject? parent = null)
    {
        var node = new GameObject(name, parent ?? Root);
        node.Rect.Place(Vector2.Zero, new Vector2(canvasRect.Width, canvasRect.Height), new Vector2(canvasRect.X, canvasRect.Y));
        node.AddComponent<Image>();
        return (node, node.AddComponent<Button>());
    }

    /// <summary>
    /// Runs one frame so the tree is live before a test sends input.
    /// </summary>
    public void Start()
    {
        Host.Engine.AddRoot(Root);
        Host.RunFrames(1);
    }
}
