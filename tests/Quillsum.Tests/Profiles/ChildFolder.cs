using Quillsum.Engine;
using Quillsum.Profiles;

namespace Quillsum.Tests.Profiles;

/// <summary>Where a test finds the playing child's files: the live profile's folder, else the last child's, else the data folder.</summary>
internal static class ChildFolder
{
    public static string Of(IPlatformServices platform)
    {
        var live = ProfileData.FolderFor(platform);
        return live != platform.DataDirectory ? live : ProfileStore.LastFolder(platform.DataDirectory);
    }

    public static string File(IPlatformServices platform, string name) => Path.Combine(Of(platform), name);
}
