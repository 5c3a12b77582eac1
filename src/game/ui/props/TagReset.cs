/// <summary>Puts a vehicle on offer for an ad each time it appears.</summary>
public sealed class TagReset : Component
{
    protected override void OnEnabled() => Object.Tag = "TryVehicle";
}
