namespace Quillsum.Engine;

/// <summary>What a track of a clip drives on its target object.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,
    /// <summary>Opacity of the target's graphic.</summary>
    Alpha,
    ColorR,
    ColorG,
    ColorB,
    ColorA,
    /// <summary>The target's active flag: a step track, any value other than 0 means active.</summary>
    Active,
}
