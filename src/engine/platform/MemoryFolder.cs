/*
 * Keeps each file as a byte array under its name in a dictionary, gone when the object is.
 */
using System.Collections.Concurrent;

namespace Breakwater.Engine;

/// <summary>A data folder that touches no disk.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();

    public IEnumerable<string> Names => files.Keys.Order(StringComparer.Ordinal);

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[]? Read(string name) => files.GetValueOrDefault(name);

    public void Write(string name, byte[] bytes) => files[DiskFolder.Checked(name)] = bytes;

    /// <summary>
    /// Builds a new array, so one that Read gave out earlier keeps its old length.
    /// </summary>
    public void Append(string name, byte[] bytes) => files.AddOrUpdate(DiskFolder.Checked(name), bytes, (_, old) => [.. old, .. bytes]);

    /// <summary>
    /// A missing file throws an IOException, as the interface promises, before the new name is
    /// touched.
    /// </summary>
    public void Rename(string name, string newName) =>
        Write(newName, files.TryRemove(name, out byte[]? bytes) ? bytes : throw new FileNotFoundException(null, name));

    public void Delete(string name) => files.TryRemove(name, out _);
}
