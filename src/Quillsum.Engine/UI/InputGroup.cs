namespace Quillsum.Engine;

/// <summary>Applies interactivity, raycast blocking and opacity to a whole subtree.</summary>
public sealed class InputGroup : Component
{
    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    public float Alpha { get; set; } = 1f;

    /// <summary>False when any live group on the object or above it is not interactable.</summary>
    public static bool AllowsInteraction(GameObject node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            foreach (var group in n.GetComponents<InputGroup>())
            {
                if (group.IsLive && !group.Interactable)
                {
                    return false;
                }
            }
        }

        return true;
    }

    public static bool AllowsRaycasts(GameObject node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            foreach (var group in n.GetComponents<InputGroup>())
            {
                if (group.IsLive && !group.BlocksRaycasts)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The opacity the live groups on the object and above it give it.</summary>
    public static float EffectiveAlpha(GameObject node)
    {
        var alpha = 1f;
        for (var n = node; n is not null; n = n.Parent)
        {
            foreach (var group in n.GetComponents<InputGroup>())
            {
                if (group.IsLive)
                {
                    alpha *= group.Alpha;
                }
            }
        }

        return alpha;
    }
}
