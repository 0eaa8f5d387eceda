/*
 * Describes one image bundle in a save as plain serialisable fields.
 */
namespace Zentrovix.Model;

[Serializable]
public sealed class ImageBundleModel
{
    public int Code;
    public string? Name;
    public int Count;
    public int From;
    public int To;
}
