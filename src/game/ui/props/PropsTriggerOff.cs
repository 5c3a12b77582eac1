/// <summary>Makes poles solid while they are inside this trigger, so that its owner runs into them.</summary>
public sealed class PropsTriggerOff : Component
{
    protected override void OnTriggerEntered(Collider other) => SetSolid(other, true);

    protected override void OnTriggerLeft(Collider other) => SetSolid(other, false);

    private static void SetSolid(Collider prop, bool solid)
    {
        if (prop.Object.Tag == PoleFall.PoleTag)
            prop.IsTrigger = !solid;
    }
}
