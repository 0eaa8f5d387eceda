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
        versions.Add(StateOf(command));
    }

    internal void Replace(int index, DrawCommand command)
    {
        commands[index] = command;
        versions[index] = StateOf(command);
    }

    internal void Insert(int index, DrawCommand command)
    {
        commands.Insert(index, command);
        versions.Insert(index, StateOf(command));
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

    /// <summary>True when a texture or a material under one of the commands changed since the command was added.</summary>
    public bool StatesChanged()
    {
        for (var i = 0; i < commands.Count; i++)
        {
            if (commands[i] is SpriteDraw && StateOf(commands[i]) != versions[i])
            {
                return true;
            }
        }

        return false;
    }

    public IEnumerator<DrawCommand> GetEnumerator() => commands.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// What can change under an equal command: a texture's pixels (its version), and a material's textures,
    /// regions and colour, since a material is shared and changed in place.
    /// </summary>
    public static int StateOf(DrawCommand command)
    {
        if (command is not SpriteDraw sprite)
        {
            return 0;
        }

        var hash = new HashCode();
        hash.Add(sprite.Sprite.Texture.Version);
        if (sprite.Material is { } material)
        {
            hash.Add(material.Version);
            hash.Add(material.Color);
            foreach (var (name, texture) in material.Textures)
            {
                hash.Add(name);
                hash.Add(texture.Id);
                hash.Add(texture.Version);
            }
        }

        return hash.ToHashCode();
    }
}
