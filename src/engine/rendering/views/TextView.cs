/*
 * Paints the text into a texture held by a material of the view's own, then shows it as one flat
 * card. Draw compares the text with what was last painted and repaints only on a difference or
 * when the material is not its own. The card's size follows from the texture's pixels, so longer
 * text widens the card and leaves the letters' size alone.
 */
namespace Breakwater.Engine;

/// <summary>Centred lettering in its object's x-y plane, read by a viewer who looks along +z.</summary>
public sealed class TextView : View
{
    private const int LinePixels = 80;
    private const float FontPixels = 60f;
    private const int Margin = 8;

    public string Text = "";

    /// <summary>Metres from one line to the next, before the object's scale.</summary>
    public float LineHeight = 1f;

    public bool FacesCamera;

    /// <summary>Rims the letters in black, to be read against anything.</summary>
    public bool IsOutlined;

    private string? painted;

    public TextView() => Material = Material.Translucent(Color.White);

    /// <summary>
    /// Estimated from the character count, so asking for it paints nothing: "AB" gives a cube of
    /// three line heights.
    /// </summary>
    public override Bounds Bounds =>
        Text.Length == 0 ? Bounds.Empty : Bounds.Around(Object.Position, new Vector3((Text.Length + 1) * LineHeight * WorldScale));

    private float WorldScale => Object.Scale.Y;

    protected internal override void Draw(DrawList list)
    {
        // A material owned elsewhere may hold another picture; OwnMaterial copies it first, so
        // views sharing it keep theirs.
        if (painted != Text || Material.Owner != this)
        {
            painted = Text;
            OwnMaterial.Texture = Paint(Text.Split('\n'), IsOutlined);
        }

        // LinePixels pixels make one LineHeight: two lines are 160 pixels, so at height and scale
        // 1 half.Y is 1.
        var half = new Vector2(Material.Texture!.Width, Material.Texture.Height) * (LineHeight * WorldScale / LinePixels / 2f);
        var facing = FacesCamera ? list.Viewpoint.Rotation : Object.Rotation;
        list.Sketch(Material).Card(Object.Position, facing * Vector3.Right * half.X, facing * Vector3.Up * half.Y, Color);
    }

    private static Texture Paint(string[] lines, bool isOutlined)
    {
        using var font = Painting.Font(FontPixels);
        var width = (int)lines.Max(line => font.MeasureText(line)) + 2 * Margin;
        return new Texture(width, lines.Length * LinePixels, canvas =>
        {
            for (var i = 0; i < lines.Length; i++)
            {
                var center = new Vector2(width / 2f, (i + 0.5f) * LinePixels);
                // The black copies go down first, so that the white letter covers their middle and
                // only a rim shows.
                foreach (var offset in isOutlined ? Outline.Circle(4f, 12) : [])
                    canvas.Label(lines[i], center.X + offset.X, center.Y + offset.Y, FontPixels, Color.Black);
                canvas.Label(lines[i], center.X, center.Y, FontPixels, Color.White);
            }
        });
    }
}
