/// <summary>The stars of the win panel.</summary>
public sealed class WinnerStarsController : Component
{
    public SceneObject[] Stars = [];

    public void SetStarts(int starsCount)
    {
        // Take stops at the end of the array, so a count above its length is harmless and zero
        // lights nothing.
        foreach (SceneObject star in Stars.Take(starsCount))
            star.Active = true;
    }

    protected override void OnCreated() => Array.ForEach(Stars, star => star.Active = false);
}
