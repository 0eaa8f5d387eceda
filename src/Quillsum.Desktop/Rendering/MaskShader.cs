using Raylib_cs;

namespace Quillsum.Desktop.Rendering;

/// <summary>
/// Blends two pictures through a mask: the quad's own texture where the mask is white (or was never
/// painted), the "_AltTex" picture where it is opaque black, all in the quad's texture space.
/// </summary>
public sealed class MaskShader : IDisposable
{
    public const string ALT_TEXTURE = "_AltTex";
    public const string MASK_TEXTURE = "_SeeTex";

    /// <summary>The vertex stage every sprite shader of ours shares: position, texture coordinate, colour.</summary>
    internal const string VERTEX = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Opaque black opens a cell; white and never-painted (transparent) pixels stay closed.
    private const string FRAGMENT = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D altTexture;
        uniform sampler2D maskTexture;
        uniform vec4 maskRegion;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 closed = texture(texture0, fragTexCoord);
            vec4 opened = texture(altTexture, fragTexCoord);
            vec4 mask = texture(maskTexture, maskRegion.xy + fragTexCoord * maskRegion.zw);
            float open = clamp((1.0 - mask.r) * mask.a, 0.0, 1.0);
            finalColor = mix(closed, opened, open) * colDiffuse * fragColor;
        }
        """;

    private readonly int _altLocation;
    private readonly int _maskLocation;
    private readonly int _regionLocation;

    public MaskShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VERTEX, FRAGMENT);
        IsValid = Raylib.IsShaderValid(Shader);
        _altLocation = Raylib.GetShaderLocation(Shader, "altTexture");
        _maskLocation = Raylib.GetShaderLocation(Shader, "maskTexture");
        _regionLocation = Raylib.GetShaderLocation(Shader, "maskRegion");
    }

    public Shader Shader { get; }

    public bool IsValid { get; }

    /// <summary>Starts drawing with the blend; the extra samplers must be bound after the shader is on.</summary>
    /// <param name="region">The part of the mask the picture spans: x, y, width, height as fractions of the mask.</param>
    public void Begin(Texture2D alt, Texture2D mask, System.Numerics.Vector4 region)
    {
        Raylib.BeginShaderMode(Shader);
        Raylib.SetShaderValueTexture(Shader, _altLocation, alt);
        Raylib.SetShaderValueTexture(Shader, _maskLocation, mask);
        Raylib.SetShaderValue(Shader, _regionLocation, region, ShaderUniformDataType.Vec4);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
