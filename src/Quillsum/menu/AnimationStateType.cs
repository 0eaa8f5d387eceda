namespace Quillsum.Menu;

/// <summary>Progress of the last transition clip that a waiting routine watches.</summary>
public enum AnimationStateType
{
    Unknown = 0,
    Playing = 1,
    Finished = 2,
}
