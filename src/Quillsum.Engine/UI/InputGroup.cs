namespace Quillsum.Engine;

/// <summary>Applies interactivity, raycast blocking and opacity to a whole subtree.</summary>
public sealed class InputGroup : Component
{
    private bool interactable = true;

    public bool Interactable
    {
        get => interactable;
        set => SetDrawn(ref interactable, value);
    }

    private bool blocksRaycasts = true;

    public bool BlocksRaycasts
    {
        get => blocksRaycasts;
        set => SetDrawn(ref blocksRaycasts, value);
    }

    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => SetDrawn(ref alpha, value);
    }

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
