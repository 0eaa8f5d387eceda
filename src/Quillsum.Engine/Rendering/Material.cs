namespace Quillsum.Engine;

/// <summary>How a sprite is drawn: a shader by name and the extra textures it samples, by name.</summary>
public sealed class Material(string shader = Material.DefaultShader)
{
    public const string DefaultShader = "Default";

    private readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RectF> regions = new(StringComparer.Ordinal);

    public string Shader { get; } = shader;

    private Color color = Color.White;

    public Color Color
    {
        get => color;
        set
        {
            if (color != value)
            {
                color = value;
                Version++;
            }
        }
    }

    /// <summary>Counts the changes to this material, so a draw list using it can tell it changed in place.</summary>
    public int Version { get; private set; }

    public IReadOnlyDictionary<string, Texture> Textures => textures;

    public void SetTexture(string name, Texture texture)
    {
        if (textures.GetValueOrDefault(name) != texture)
        {
            textures[name] = texture;
            Version++;
        }
    }

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>
    /// The part of a named texture (fractions of its size, from its top-left corner) that the sprite's own texture
    /// space is mapped onto; all of it unless set.
    /// </summary>
    public void SetTextureRegion(string name, RectF region)
    {
        if (!regions.TryGetValue(name, out var old) || old != region)
        {
            regions[name] = region;
            Version++;
        }
    }

    public RectF GetTextureRegion(string name) => regions.TryGetValue(name, out var region) ? region : new RectF(0f, 0f, 1f, 1f);

    public Material Clone()
    {
        var copy = new Material(Shader) { Color = Color };
        foreach (var (name, texture) in textures)
        {
            copy.SetTexture(name, texture);
        }

        foreach (var (name, region) in regions)
        {
            copy.SetTextureRegion(name, region);
        }

        return copy;
    }
}
