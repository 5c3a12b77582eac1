namespace Game.Items;

/// <summary>Landing unhurt from any height, or the blast of such a landing.</summary>
public sealed class GameItemSuperLanding : GameItemAbility
{
    public bool SuperLandingExplosion;

    public override void Enable() => Switch(true);

    public override void Disable() => Switch(false);

    private void Switch(bool on)
    {
        if (SuperLandingExplosion)
        {
            Player.UseSuperLandingExplosion = on;
            return;
        }

        Locomotion.useSuperheroLandings = on;
        Player.UpdateOnFallImpact();
    }
}
