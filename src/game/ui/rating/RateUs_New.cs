/// <summary>Asks for a rating after a few minutes of play, until it gets one. It must sit on an object that stays active.</summary>
public sealed class RateUs_New : Component
{
    /// <summary>From this many stars on, the player is sent to the store.</summary>
    public const int GoodRating = 4;

    private const string RatedKey = "Rated";
    private const float PlaySeconds = 151f;
    private const float HideSeconds = 0.5f;
    private const float ReviewSeconds = 1f;

    public Animator StarsAnimator = null!;
    public SceneObject RateUsPanel = null!;
    public SceneObject Pointer = null!;

    /// <summary>The filled stars, each inside its button.</summary>
    public SceneObject[] Stars = [];

    /// <summary>Good for one launch of the store's prompt.</summary>
    private object? _playReviewInfo;

    private static bool IsRated => Preferences.Current.GetInt(RatedKey) == 1;

    public static void DirectlyOpen() => StoreLinks.OpenStorePage(Device.Current.PackageId);

    /// <param name="Index">The number of stars, from 1.</param>
    public void Rate(int Index)
    {
        StarsAnimator.Enabled = false;
        Pointer.Active = false;
        for (int star = 0; star < Stars.Length; star++)
        {
            Stars[star].Active = star < Index;
            Stars[star].GetAbove<Button>()?.Enabled = false;
        }

        if (Index >= GoodRating)
            ShowPlayStoreRateUs();
        CallAfter(HideSeconds, HidePanel);
        firebasecall.Instance?.Event($"rate_{Index}");
        Sdk.GameAnalytics.DesignEvent($"rate_{Index}");
        Preferences.Current.SetInt(RatedKey, 1);
    }

    public void RateAndReview() => Run(LaunchReview());

    public void WaitForRatePanel() => RateAndReview();

    public void HidePanel() => RateUsPanel.Active = false;

    protected override void OnEnabled()
    {
        if (!IsRated)
            Run(ShowLater());
    }

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> ShowLater()
    {
        yield return Wait.Seconds(PlaySeconds);
        RateUsPanel.Active = !IsRated;
    }

    private void ShowPlayStoreRateUs()
    {
        Run(InitReview(force: false));
        CallAfter(ReviewSeconds, WaitForRatePanel);
    }

    private IEnumerable<Wait> InitReview(bool force)
    {
        ReviewStep request = Sdk.Review.Request();
        yield return Wait.For(request);
        if (request.Error == null)
            _playReviewInfo = request.Token;
        else if (force)
            DirectlyOpen();
    }

    private IEnumerable<Wait> LaunchReview()
    {
        if (_playReviewInfo == null)
            yield return Wait.For(Run(InitReview(force: true)));

        // The failed request has opened the store page already.
        if (_playReviewInfo == null)
            yield break;

        ReviewStep launch = Sdk.Review.Launch(_playReviewInfo);
        yield return Wait.For(launch);
        _playReviewInfo = null;
        if (launch.Error != null)
            DirectlyOpen();
    }
}
