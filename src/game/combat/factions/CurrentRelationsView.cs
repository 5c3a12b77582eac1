namespace Game.Factions;

/// <summary>Shows the standing with one faction on two sliders: by default the wanted stars and the progress towards the next.</summary>
public sealed class CurrentRelationsView : Component
{
    private const float MostStars = 5f;

    public Slider RelationSlider = null!;
    public Slider RelationSubSlider = null!;
    public RelationManager m_RelationManager = RelationManager.Current;

    /// <summary>Shows stars rather than the bare standing.</summary>
    public bool m_ClampInverted = true;
    public Faction m_ObservedFaction = Faction.Police;

    public void UpdateValues()
    {
        float standing = m_RelationManager.GetPlayerRelations(m_ObservedFaction).RelationValue;
        float stars = FactionsManager.StarsAt(standing);
        RelationSubSlider.Value = m_ClampInverted ? stars : standing;
        RelationSlider.Value = m_ClampInverted ? (int)stars : standing;
    }

    protected override void OnCreated()
    {
        Setup(RelationSlider);
        Setup(RelationSubSlider);
    }

    protected override void OnEnabled() => UpdateValues();

    private void Setup(Slider slider)
    {
        slider.Min = m_ClampInverted ? 0f : -PlayerRelations.Threshold;
        slider.Max = m_ClampInverted ? MostStars : PlayerRelations.Threshold;
    }
}
