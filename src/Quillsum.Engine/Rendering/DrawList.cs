using System.Collections;

namespace Quillsum.Engine;

/// <summary>A frame's draw commands, back to front.</summary>
public sealed class DrawList : IReadOnlyList<DrawCommand>
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<int> versions = [];

    public int Count => commands.Count;

    public DrawCommand this[int index] => commands[index];

    public void Add(DrawCommand command)
    {
        commands.Add(command);
        versions.Add(TextureVersion(command));
    }

    /// <summary>True when drawing this list would give the same picture as the other: the backend may keep its last frame.</summary>
    public bool SameAs(DrawList? other)
    {
        if (other is null || other.Count != Count)
        {
            return false;
        }

        for (var i = 0; i < commands.Count; i++)
        {
            if (!Equals(commands[i], other.commands[i]) || versions[i] != other.versions[i])
            {
                return false;
            }
        }

        return true;
    }

    public IEnumerator<DrawCommand> GetEnumerator() => commands.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static int TextureVersion(DrawCommand command)
    {
        if (command is not SpriteDraw sprite)
        {
            return 0;
        }

        var version = sprite.Sprite.Texture.Version;
        if (sprite.Material is not null)
        {
            foreach (var texture in sprite.Material.Textures.Values)
            {
                version = (version * 31) + texture.Version;
            }
        }

        return version;
    }
}
