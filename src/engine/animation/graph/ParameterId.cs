namespace Breakwater.Engine;

/// <summary>Names an animator parameter: pass the name itself, or on hot paths the result of <see cref="Animator.Hash"/>.</summary>
public readonly record struct ParameterId(int Hash)
{
    public static implicit operator ParameterId(string name) => new(Animator.Hash(name));

    public static implicit operator ParameterId(int hash) => new(hash);
}
