namespace Breakwater.Tests;

/// <summary>A data folder in memory whose disk fills up when told to, for the files that the test names.</summary>
internal sealed class FillingFolder(Func<string, bool> fills) : IDataFolder
{
    private readonly MemoryFolder files = new();

    public bool IsFull { get; set; }

    public IEnumerable<string> Names => files.Names;

    public bool Exists(string name) => files.Exists(name);

    public byte[]? Read(string name) => files.Read(name);

    public void Write(string name, byte[] bytes) => files.Write(Room(name), bytes);

    public void Append(string name, byte[] bytes) => files.Append(Room(name), bytes);

    public void Rename(string name, string newName) => files.Rename(name, newName);

    public void Delete(string name) => files.Delete(name);

    private string Room(string name) =>
        IsFull && fills(name) ? throw new IOException($"No space left on device : '/data/{name}'", hresult: 28) : name;
}
