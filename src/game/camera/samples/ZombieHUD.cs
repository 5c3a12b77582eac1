namespace Game.Character.Extras;

/// <summary>Counts the sample enemies that have been killed, on the label beside it.</summary>
public sealed class ZombieHUD : Component
{
    private int worms;
    private int zombies;

    public static ZombieHUD? Instance => Service<ZombieHUD>.Alive;

    public void CountWorm() => Show(++worms, zombies);

    public void CountZombie() => Show(worms, ++zombies);

    protected override void OnCreated() => Service<ZombieHUD>.Current = this;

    private void Show(int wormCount, int zombieCount) => Object.Get<Label>()?.Text = $"Worms: {wormCount}   Zombies: {zombieCount}";
}
