namespace Breakwater.Content;

public sealed partial class Hud
{
    private const float OfferWidth = 200f;
    private const float OfferHeight = 56f;

    /// <summary>A small capsule in <see cref="Offers"/>. Its picture is the child "Icon" and its words are the child "Text".</summary>
    /// <param name="video">Marks it as paid for by watching a video.</param>
    public Button Offer(string name, Sprite icon, string text, Action? onClick = null, bool video = true)
    {
        var capsule = Offers.Panel(name, Theme.RoundGlass);
        capsule.AsRow(8f, new Edges(12f, 0f, 16f, 0f)).Sized(OfferWidth, OfferHeight);
        capsule.Icon(icon, 38f);
        capsule.Text(text, Theme.SmallSize, FontWeight.Heavy).Tinted(Color.White).Aligned(Anchor.Left).Grows();
        if (video)
            capsule.Icon(Icons.Video, 26f, Theme.Sun).Named("Video");
        return capsule.Clickable(onClick).With(new Entrance { Zoom = 0.8f });
    }
}
