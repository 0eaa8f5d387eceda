using Quillsum.Engine;

namespace Quillsum.UI;

/// <summary>Finding scene objects by name, the way every screen looks up its parts.</summary>
public static class SceneObjectHelper
{
    /// <summary>The object itself or its first descendant (depth first, inactive included) with the name.</summary>
    public static GameObject? FindObjectInChilds(this GameObject gameObject, string name) =>
        gameObject.Name == name ? gameObject : gameObject.FindChild(name);
}
