/// <summary>The rating prompt that follows a mission. It must sit on an object that stays active.</summary>
public sealed class RateUs : Component
{
    private const float ThanksDelay = 1f;

    public SceneObject[] StarFills = [];
    public SceneObject RateUsPanal = null!;
    public SceneObject FeedbackPanel = null!;

    /// <param name="Stars">The number of stars, from 1. A change of mind within the delay replaces the first answer.</param>
    public void Rate(int Stars)
    {
        for (int star = 0; star < StarFills.Length; star++)
            StarFills[star].Active = star < Stars;
        StopRoutines();
        Run(Check(Stars));
        firebasecall.Instance?.Event($"stars_{Stars}");
    }

    private IEnumerable<Wait> Check(int stars)
    {
        yield return Wait.RealSeconds(ThanksDelay);
        RateUsPanal.Active = false;
        FeedbackPanel.Active = true;
        bool pleased = stars >= RateUs_New.GoodRating;
        Preferences.Current.SetInt("RateGame", pleased ? 1 : 0);
        if (pleased)
            StoreLinks.OpenStorePage(Device.Current.PackageId);
    }
}
