namespace Game.GlobalComponent.Qwest;

/// <summary>One pooled line of the reward panel: a text or a picture.</summary>
public sealed class QwestCompleteLineContent : Component
{
    public Picture? ImageSample;
    public Label? TextSample;
}
