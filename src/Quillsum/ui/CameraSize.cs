namespace Quillsum.UI;

/// <summary>View sizes for one screen ratio.</summary>
public sealed record CameraSize(decimal Aspect, float PrefferedSize = 5.3f, float PrefferedBackgroundSize = 5.3f, float PrefferedBackgroundScale = 1.05f);
