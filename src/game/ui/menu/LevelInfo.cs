/// <summary>What the player has achieved in one level.</summary>
public sealed record LevelInfo(bool IsAvailable = false, int StarsCount = 0);
