namespace Quillsum.Desktop.Rendering;

/// <summary>Where the texture store puts its copies: the window's GPU, or a fake in tests.</summary>
public interface IGpuTextures<TGpu>
{
    TGpu Upload(int width, int height, byte[] pixels);

    void Update(TGpu gpu, byte[] pixels);

    void Unload(TGpu gpu);
}
