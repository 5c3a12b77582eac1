namespace Game.Weapons;

/// <summary>Stands for a superpower slot.</summary>
public sealed class DialogSuperpowerSlotHelper : DialogSlotHelper
{
    /// <summary>It is in the active row rather than the passive one.</summary>
    public bool Active;
}
