/// <summary>Tells whoever follows a falling thing that it has reached the ground.</summary>
public sealed class LandedOnFloor : Component
{
    /// <summary>Its reader clears it.</summary>
    public static ref bool OnFloor => ref World.Shared<Landing>().Happened;

    protected override void OnContactBegan(Contact contact) => OnFloor |= contact.Other.Object.Layer == Layer.Terrain;

    private sealed class Landing
    {
        public bool Happened;
    }
}
