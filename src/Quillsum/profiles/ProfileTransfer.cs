namespace Quillsum.Profiles;

/// <summary>
/// Adding a child from a <c>.quillsum</c> file. A child whose id is already here is not replaced unless asked;
/// replacing keeps the one here aside, as removing does.
/// </summary>
public static class ProfileTransfer
{
    public static ProfileImportResult Import(ProfileStore store, string file, bool replace = false)
    {
        var work = Directory.CreateTempSubdirectory("quillsum-import-").FullName;
        try
        {
            var (child, files) = ProfileArchive.Unpack(file, work);
            if (store.Find(child.Id) is { } here)
            {
                if (!replace)
                {
                    return ProfileImportResult.Conflict(here);
                }

                store.Remove(here);
            }

            return ProfileImportResult.Done(store.Adopt(child, files));
        }
        catch (RefusedArchiveException e)
        {
            return ProfileImportResult.Refuse(e.Message);
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }
}
