/// <summary>The consent screen of the first scene. It also hands out the prize-wheel spin that every launch earns.</summary>
public sealed class PrivacyPolicy : Component
{
    /// <summary>
    /// These keys name values kept between launches; renaming one loses track of what players have
    /// already stored.
    /// </summary>
    private const string AcceptedKey = "PPAccepted";
    private const string SpinsKey = "Spins";
    private const string SubMissionKey = "SubMission";

    public SceneObject ppPanel = null!;

    /// <summary>Carries the loader that leads on to the menu.</summary>
    public SceneObject switchScene = null!;

    public ParticleEmitter Particle = null!;

    public static PrivacyPolicy? instance => Service<PrivacyPolicy>.Alive;

    public static void PP() => Links.OpenUrl(StoreLinks.Current.privacyPolicyUrl);

    public static void TestAB(int variant) => AdsManager.AbTest = variant;

    public static void RewardTest() => AdsManager.Instance?.ShowRewarded("Test", RewardId.Test);

    public void PrivacyPolicyAccepted()
    {
        // Needs an ads manager to do anything; the acceptance below is stored either way.
        AdsManager.Instance?.ShowMrec();
        Preferences.Current.SetString(AcceptedKey, "Yes");
        Show(accepted: true);
    }

    public void ParticlesPlay()
    {
        Particle.Stop();
        Particle.Play();
    }

    protected override void OnCreated()
    {
        Service<PrivacyPolicy>.Current = this;
        Preferences stored = Preferences.Current;
        // Written only when missing, so progress stored by an earlier launch is kept.
        if (!stored.Has(SubMissionKey))
            stored.SetInt(SubMissionKey, -1);
        // Counted each time this component is created, whether or not the policy has been
        // accepted.
        stored.SetInt(SpinsKey, stored.GetInt(SpinsKey) + 1);
        // With nothing stored the answer reads as "No" and the panel appears. Any other stored
        // text counts as acceptance, so later launches go straight on.
        Show(accepted: stored.GetString(AcceptedKey, "No") != "No");
    }

    /// <summary>
    /// Exactly one of the two objects is switched on, which keeps the way to the menu closed until
    /// the player accepts.
    /// </summary>
    private void Show(bool accepted)
    {
        ppPanel.Active = !accepted;
        switchScene.Active = accepted;
    }
}
