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

            // Two cards with the same animal cannot be told apart by a child who cannot read.
            var taken = store.Profiles.Where(p => p.Id != child.Id).Select(p => p.Picture).ToList();
            if (taken.Contains(child.Picture))
            {
                child = child with { Picture = ProfilePictures.Free(taken) };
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
