/*
 * Holds one image's saved state, with BundleCode beside its own Code.
 */
namespace Zentrovix.Model;

[Serializable]
public sealed class ImageModel
{
    public int Index;
    public int BundleCode;
    public int Code;
    public bool Completed;
    public bool Locked;
}
