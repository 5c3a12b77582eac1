namespace Breakwater.Engine;

/// <summary>A data folder on disk, which must exist.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;

    public void Write(string name, byte[] bytes)
    {
        string temporary = name + ".tmp";
        using (FileStream file = File.Create(PathOf(temporary)))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        Rename(temporary, name);
    }

    public void Append(string name, byte[] bytes) => File.AppendAllBytes(PathOf(name), bytes);

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    internal static string Checked(string name) => name is "" or "." or ".." || name.AsSpan().ContainsAny("/\\:\0")
        ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
        : name;

    private string PathOf(string name) => Path.Combine(path, Checked(name));
}
