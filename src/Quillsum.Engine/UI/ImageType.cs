namespace Quillsum.Engine;

public enum ImageType
{
    /// <summary>Stretched over the rect, or fitted inside it when the aspect is preserved.</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges stretch along, the centre fills.</summary>
    Sliced,
}
