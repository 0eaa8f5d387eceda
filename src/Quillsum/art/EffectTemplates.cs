namespace Quillsum.Art;

/// <summary>The effects of the puzzle picture: opening a cell, the closed-cell puff and the finished picture's shower of stars.</summary>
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

    /// <summary>Big golden stars bursting from a cell of the finished picture, slow enough to be seen; bursts from many cells cover it.</summary>
    public static ParticleTemplate PictureDone { get; } = new()
    {
        Name = "PictureDone",
        Sprite = ArtCatalog.EffectPath("sparkle"),
        Count = 18,
        EmitSeconds = 0.08,
        LifetimeMin = 0.7,
        LifetimeMax = 1.1,
        SpeedMin = 30,
        SpeedMax = 80,
        Drag = 2.2,
        Gravity = 30,
        StartSize = 30,
        EndSize = 8,
        SpinDegrees = 180,
        Colours = [0xFFE14DFF, 0xFFFFFFFF, 0xFFB3E6FF, 0x9ECBFFFF],
    };

    public static IReadOnlyList<ParticleTemplate> All { get; } = [CellOpen, CellClosed, PictureDone];
}
