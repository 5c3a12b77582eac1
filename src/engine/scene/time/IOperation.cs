namespace Breakwater.Engine;

/// <summary>Work that ends later, and that a routine can wait for.</summary>
public interface IOperation : IShared
{
    bool IsDone { get; }
}
