namespace Game.GlobalComponent.Quality;

/// <summary>The graphics presets.</summary>
public enum QualityLvls
{
    Low,
    Mid,
    High,
    Ultra,
}
