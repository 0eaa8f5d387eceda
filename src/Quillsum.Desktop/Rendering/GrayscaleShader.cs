/*
 * Links a greyscale fragment stage to the vertex stage shared from MaskShader, and applies it to
 * draws between Begin and the caller's own EndShaderMode, until Dispose unloads it.
 */
using Raylib_cs;

namespace Quillsum.Desktop.Rendering;

/// <summary>Draws a sprite in shades of grey (the look of a choice not taken), keeping its alpha and tint.</summary>
public sealed class GrayscaleShader : IDisposable
{
    public const string NAME = "Grayscale";

    /// <summary>
    /// The weights sum to 1, so white stays white and pure red becomes 0.299 grey; tint multiplies
    /// afterwards and can still colour the result.
    /// </summary>
    private const string FRAGMENT = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord);
            float grey = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(vec3(grey), c.a) * colDiffuse * fragColor;
        }
        """;

    public GrayscaleShader()
    {
        Shader = Raylib.LoadShaderFromMemory(MaskShader.VERTEX, FRAGMENT);
        IsValid = Raylib.IsShaderValid(Shader);
    }

    public Shader Shader { get; }

    public bool IsValid { get; }

    public void Begin() => Raylib.BeginShaderMode(Shader);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
