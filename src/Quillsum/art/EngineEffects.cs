using System.Numerics;
using Quillsum.Engine;

namespace Quillsum.Art;

/// <summary>Turns the art's effect descriptions into the engine's particle templates at a given world scale.</summary>
public static class EngineEffects
{
    /// <summary>One cell of the picture is this many of the art's local units across.</summary>
    public const float UNITS_PER_CELL = 30f;

    /// <param name="cellWorldSize">How wide one puzzle cell is in world units where the effect plays.</param>
    public static Engine.ParticleTemplate ToEngine(ParticleTemplate art, float cellWorldSize, ResourceLoader? resources = null)
    {
        var scale = cellWorldSize / UNITS_PER_CELL;
        var colours = art.Colours.Select(ToColor).ToList();
        var first = colours.Count > 0 ? colours[0] : Color.White;
        var second = colours.Count > 1 ? colours[1] : first;
        return new Engine.ParticleTemplate
        {
            Count = art.Count,
            Lifetime = (float)art.LifetimeMax,
            LifetimeVariance = art.LifetimeMax <= 0 ? 0f : (float)(1 - (art.LifetimeMin / art.LifetimeMax)),
            MinSpeed = (float)(art.SpeedMin * scale),
            MaxSpeed = (float)(art.SpeedMax * scale),
            Drag = (float)art.Drag,
            Direction = (float)(art.DirectionDegrees * Math.PI / 180),
            Spread = (float)(art.SpreadDegrees * Math.PI / 180),
            Gravity = new Vector2(0f, (float)(-art.Gravity * scale)),
            StartSize = (float)(art.StartSize * scale),
            EndSize = (float)(art.EndSize * scale),
            Colors = [first, second, second.WithAlpha(0f)],
            Sprite = resources?.LoadSprite(art.Sprite),
        };
    }

    private static Color ToColor(uint rgba) =>
        new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba).ToColor();
}
