namespace Quillsum.Art;

/// <summary>The two effects of the puzzle picture: opening a cell and the closed-cell puff.</summary>
public static class EffectTemplates
{
    /// <summary>A bright burst of little stars over one cell, about half a second long.</summary>
    public static ParticleTemplate CellOpen { get; } = new()
    {
        Name = "CellOpen",
        Sprite = ArtCatalog.EffectPath("sparkle"),
        Count = 14,
        EmitSeconds = 0.05,
        LifetimeMin = 0.3,
        LifetimeMax = 0.45,
        SpeedMin = 40,
        SpeedMax = 95,
        Drag = 3.0,
        Gravity = 60,
        StartSize = 14,
        EndSize = 4,
        SpinDegrees = 240,
        Colours = [0xFFF36BFF, 0xFFFFFFFF, 0xFF9ECBFF, 0x7FD3FFFF, 0x8EE07FFF],
    };

    /// <summary>A soft grey-lilac puff that stays on the cell: nothing is opened.</summary>
    public static ParticleTemplate CellClosed { get; } = new()
    {
        Name = "CellClosed",
        Sprite = ArtCatalog.EffectPath("puff"),
        Count = 6,
        EmitSeconds = 0.05,
        LifetimeMin = 0.35,
        LifetimeMax = 0.5,
        SpeedMin = 8,
        SpeedMax = 22,
        Drag = 2.0,
        StartSize = 18,
        EndSize = 30,
        Colours = [0xE6DCFFCC, 0xD0C8E0CC, 0xFFFFFFCC],
    };

    public static IReadOnlyList<ParticleTemplate> All { get; } = [CellOpen, CellClosed];
}
