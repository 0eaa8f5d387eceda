namespace Quillsum.Player;

/// <summary>
/// Brings a model read from a file of an older format version up to the current one, before anyone
/// else sees it. The steps for each old version are added here.
/// </summary>
internal static class SaveModelUpgrade
{
    public static void Apply(PlayerModel model, int version)
    {
        ArgumentNullException.ThrowIfNull(model);
        _ = version;
    }
}
