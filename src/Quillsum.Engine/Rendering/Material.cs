namespace Quillsum.Engine;

/// <summary>How a sprite is drawn: a shader by name and the extra textures it samples, by name.</summary>
public sealed class Material(string shader = Material.DefaultShader)
{
    public const string DefaultShader = "Default";

    private readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RectF> regions = new(StringComparer.Ordinal);

    public string Shader { get; } = shader;

    public Color Color { get; set; } = Color.White;

    public IReadOnlyDictionary<string, Texture> Textures => textures;

    public void SetTexture(string name, Texture texture) => textures[name] = texture;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>
    /// The part of a named texture (fractions of its size, from its top-left corner) that the sprite's own texture
    /// space is mapped onto; all of it unless set.
    /// </summary>
    public void SetTextureRegion(string name, RectF region) => regions[name] = region;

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
