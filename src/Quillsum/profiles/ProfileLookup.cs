namespace Quillsum.Profiles;

/// <summary>A child named on the command line: by the number of their card (1 for the first) or by their name.</summary>
public static class ProfileLookup
{
    public static ProfileModel? Find(ProfileStore store, string child)
    {
        var profiles = store.Profiles;
        if (int.TryParse(child, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var card))
        {
            return card >= 1 && card <= profiles.Count ? profiles[card - 1] : null;
        }

        var name = ProfileNames.Clean(child);
        return profiles.FirstOrDefault(p => p.Name.Length > 0 && string.Equals(p.Name, name, StringComparison.CurrentCultureIgnoreCase))
            ?? profiles.FirstOrDefault(p => p.Id == child);
    }

    /// <summary>The children as the command line's messages list them: "1 Маша, 2 (no name)".</summary>
    public static string List(ProfileStore store) =>
        store.Profiles.Count == 0
            ? "there are no children yet"
            : string.Join(", ", store.Profiles.Select((p, i) => $"{i + 1} {(p.Name.Length > 0 ? p.Name : "(no name)")}"));
}
