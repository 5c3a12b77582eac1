/*
 * Reads the name in the speaker label late in each frame, looks it up in a table of faces, and
 * sets the picture, its scale and the label's opacity to match.
 */
namespace Breakwater.Content;

/// <summary>Shows the face of whoever is speaking. The narrator has a light bulb, and no name.</summary>
public sealed class SpeakerPortrait : Component
{
    private const float BulbScale = 0.6f;

    /// <summary>
    /// ToDictionary throws on a repeated key, so no hero may share a name with a cast member.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Faces =
        StoryCast.All.Concat(Heroes.All).ToDictionary(look => look.Name, look => Sprite.From(FigurePictures.Portrait(look)));

    public Label Actor = null!;
    public Picture Face = null!;

    protected override void OnLateFrame()
    {
        string speaker = Actor.Text == Script.You ? HeroName : Actor.Text;
        Sprite? portrait = Faces.GetValueOrDefault(speaker);
        Face.Sprite = portrait ?? Icons.Bulb;
        Face.Object.LocalScale = new Vector3(portrait is null ? BulbScale : 1f);
        Actor.Alpha = Actor.Text == Script.Narrator ? 0f : 1f;
    }

    /// <summary>
    /// The saved index is clamped to the list: with 3 heroes, a saved 7 gives the last one.
    /// </summary>
    private static string HeroName =>
        Heroes.All[Maths.Clamp(Preferences.Current.GetInt(PlayerManager.CharacterKey), 0, Heroes.All.Count - 1)].Name;
}
