using System.Security.Cryptography;

namespace Breakwater.Tools;

/// <summary>
/// A data folder that says what it is about to write and what it has written, one line each, so that whoever kills the game
/// knows the states that every file may be found in afterwards: the one last written, or the one that was being written.
/// </summary>
public sealed class AnnouncingFolder(IDataFolder inner, TextWriter announcements) : IDataFolder
{
    public const string Writing = "writing";
    public const string Wrote = "wrote";
    public const string Appending = "appending";

    /// <summary>Stands for a file that is not there.</summary>
    public const string Missing = "none";

    /// <summary>Raised, on the thread that wrote, once a file has been written, renamed or deleted; with its name.</summary>
    public event Action<string>? Changed;

    /// <summary>Short, as it only tells states of one file apart.</summary>
    public static string Digest(byte[]? bytes) => bytes is null ? Missing : Convert.ToHexString(SHA256.HashData(bytes))[..16];

    public bool Exists(string name) => inner.Exists(name);

    public int Remakes => inner.Remakes;

    public byte[]? Read(string name) => inner.Read(name);

    public void Write(string name, byte[] bytes) => Change(name, Digest(bytes), () => inner.Write(name, bytes));

    /// <summary>Appended files are logs, whose last line a kill may cut off, and whose readers must expect that.</summary>
    public void Append(string name, byte[] bytes)
    {
        announcements.WriteLine($"{Appending} {name}");
        inner.Append(name, bytes);
    }

    public void Rename(string name, string newName)
    {
        string moved = Digest(inner.Read(name));
        Change(name, Missing, () => Change(newName, moved, () => inner.Rename(name, newName)));
    }

    public void Delete(string name) => Change(name, Missing, () => inner.Delete(name));

    private void Change(string name, string digest, Action change)
    {
        announcements.WriteLine($"{Writing} {name} {digest}");
        change();
        announcements.WriteLine($"{Wrote} {name} {digest}");
        Changed?.Invoke(name);
    }
}
