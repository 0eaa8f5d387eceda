namespace Quillsum.Player;

/// <summary>The few file operations the save file needs; a seam so tests can fail any one of them.</summary>
internal interface ISaveStorage
{
    bool Exists(string path);

    /// <summary>The whole file, or null when it is longer than <paramref name="maxBytes"/>.</summary>
    byte[]? ReadAll(string path, long maxBytes);

    /// <summary>Creates or truncates the file, writes the bytes and flushes them to the disk.</summary>
    void WriteDurable(string path, byte[] data);

    void Copy(string from, string to);

    /// <summary>Renames, replacing any file at <paramref name="to"/> in one step.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
