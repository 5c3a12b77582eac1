namespace Game.GlobalComponent.Quality;

/// <summary>Chooses a graphics preset, and shows whether it is the chosen one.</summary>
public sealed class QualityButton : Component
{
    /// <summary>In the city. Elsewhere the choice is only stored.</summary>
    public bool ApplyNow;
    public QualityLvls QualityLvl;
    public SceneObject OnStateObject = null!;
    public SceneObject OffStateObject = null!;

    public void SetQualityLvl() => QualityManager.ChangeQuality(QualityLvl, ApplyNow);

    protected override void OnCreated() => QualityManager.updateQuality += Refresh;

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed() => QualityManager.updateQuality -= Refresh;

    private void Refresh()
    {
        OnStateObject.Active = QualityManager.QualityLvl == QualityLvl;
        OffStateObject.Active = !OnStateObject.Active;
    }
}
