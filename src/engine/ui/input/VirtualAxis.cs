namespace Breakwater.Engine;

/// <summary>One control's contribution to a named axis. See <see cref="VirtualInput.AddAxis"/>.</summary>
public sealed class VirtualAxis : IShared
{
    private readonly List<VirtualAxis> registry;

    internal VirtualAxis(string name, List<VirtualAxis> registry) => (Name, this.registry) = (name, registry);

    public string Name { get; }

    public float Value { get; set; }

    public void Remove() => registry.Remove(this);
}
