namespace Quillsum.Engine;

/// <summary>How a sprite is drawn: a shader by name and the extra textures it samples, by name.</summary>
public sealed class Material(string shader = Material.DefaultShader)
{
    public const string DefaultShader = "Default";

    private readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);

    public string Shader { get; } = shader;

    public Color Color { get; set; } = Color.White;

    public IReadOnlyDictionary<string, Texture> Textures => textures;

    public void SetTexture(string name, Texture texture) => textures[name] = texture;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material Clone()
    {
        var copy = new Material(Shader) { Color = Color };
        foreach (var (name, texture) in textures)
        {
            copy.SetTexture(name, texture);
        }

        return copy;
    }
}
