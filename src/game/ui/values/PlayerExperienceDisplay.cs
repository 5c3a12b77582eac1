/// <summary>Shows how far the player is towards the next level.</summary>
public sealed class PlayerExperienceDisplay : PlayerInfoDisplayBase
{
    public Slider? SliderLink;
    public Label? TextLink;

    protected override PlayerInfoType GetInfoType() => PlayerInfoType.Experience;

    protected override void Display()
    {
        // With no level manager, or none that gives a threshold, the old text and bar stay.
        if (Service<LevelManager>.Find()?.ExpForNextLevel is not { } needed)
            return;
        TextLink?.Text = $"{InfoValue}/{needed:#}";
        // The limit goes first, so the new value never stands against the last level's limit.
        SliderLink?.Max = needed;
        SliderLink?.Value = InfoValue;
    }
}
