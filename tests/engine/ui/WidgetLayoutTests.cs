/*
 * Checks where widgets end up, how large they are, and what is painted of them. Most tests build a
 * small tree on the rig's canvas, let a frame or a direct LayOut place it, and compare sizes and
 * screen rectangles with sums done by hand. Others go by painted triangles, through PaintedArea,
 * or by LayoutAudit, which returns faults as text. Lengths are in canvas units, which equal pixels
 * until a test changes the window.
 */
namespace Breakwater.Tests;

public sealed class WidgetLayoutTests : IDisposable
{
    private readonly UiRig ui = new();

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(1024, 768, 1024f / 1920f)]
    [InlineData(2560, 1080, 1f)]
    public void AnchoredWidgetsFollowTheWindow(int width, int height, float scale)
    {
        var corner = ui.Canvas.Group("Group").Box("Corner").Sized(200f, 100f).At(Anchor.TopRight, 30f, 15f);
        ui.World.ScreenSize = new Vector2(width, height);
        ui.Frames();

        // In a window 1024 wide the scale is 0.533, so the margins of 30 and 15 units become 16
        // and 8 pixels. The window of 2560 by 1080 stays at scale 1: extra width alone enlarges
        // nothing.
        AssertNear(new Vector2(width - 30f * scale, height - 15f * scale), corner.ScreenRect.Max);
        AssertNear(new Vector2(200f, 100f) * scale, corner.ScreenRect.Size);
    }

    [Fact]
    public void PoseAndAnchoredPositionAreOneThing()
    {
        var mark = ui.Canvas.Box("Mark").At(Anchor.BottomLeft);
        var panel = ui.Canvas.Box("Panel").Sized(400f).At(Anchor.BottomLeft, 100f, 100f);
        mark.Object.Position = new Vector3(300f, 200f, 0f);
        AssertNear(new Vector2(300f, 200f), mark.AnchoredPosition);

        mark.Object.SetParent(panel.Object, keepWorldPose: true);
        // Keeping the world pose, 300, 200 is measured from the panel's corner at 100, 100, which
        // leaves 200, 100.
        AssertNear(new Vector2(200f, 100f), mark.AnchoredPosition);

        mark.Object.SetParent(ui.Canvas.Object, keepWorldPose: false);
        // Without keeping the pose, the anchored numbers stay and the mark moves on the screen
        // instead.
        AssertNear(new Vector2(200f, 100f), mark.Object.Position.XY);
    }

    [Fact]
    public void CopiesOfATemplateFitTheirParentAndKeepTheirOwnHandlers()
    {
        var template = Template.Of("Entry", root =>
        {
            var row = root.Add<Widget>().Fill(10f);
            var label = row.Text("Before");
            // The handler captures label, yet in a clone it has to change the clone's own label
            // and leave the template's at "Before".
            row.ClickArea("Hit", () => label.Text = "After");
        });
        var copy = template.Clone(ui.Canvas.Box("Holder").Sized(300f, 200f).Object).Require<Widget>();
        ui.Click(copy);

        // The holder's 300 by 200 less a margin of 10 on each side.
        AssertNear(new Vector2(280f, 180f), copy.Object.Find("Hit")!.Require<Widget>().Size);
        Assert.Equal(["After", "Before"], [copy.Object.GetBelow<Label>()!.Text, template.GetBelow<Label>(includeInactive: true)!.Text]);
    }

    [Fact]
    public void NestedStacksSettleInOnePass()
    {
        var column = ui.Canvas.Column(gap: 10f).Wide(400f);
        var text = column.Paragraph(string.Join(' ', Enumerable.Repeat("harbour", 20)));
        column.Box("Gone").Hidden();
        var row = column.Row(gap: 20f);
        row.Box("Fixed").Sized(80f, 50f);
        var third = row.Box("Third").High(30f).Grows();
        var rest = row.Box("Rest").High(30f).Grows(3f);
        // One pass must do, although the column's height depends on how the paragraph wraps at the
        // width of 400.
        UiSystem.Current.LayOut();

        Assert.InRange(text.Widget.Size.Y, 4f * text.FontSize, 12f * text.FontSize);
        // A gap of 10 and the row's 50, the height of its tallest box. The hidden box adds neither
        // height nor a gap.
        AssertNear(new Vector2(400f, text.Widget.Size.Y + 60f), column.Widget.Size);
        // 400 less the fixed 80 and two gaps of 20 leaves 280, shared 1 to 3: 70 and 210.
        AssertNear(new Vector2(70f, 210f), new Vector2(third.Size.X, rest.Size.X));
        AssertNear(column.Widget.ScreenRect.Min, row.Widget.ScreenRect.Min);
    }

    [Theory]
    [InlineData("<color=#ff8800>Причал</color>", "Причал", true)]
    [InlineData("<color=red>typed so f", "typed so f", true)]
    [InlineData("a <tag> b", "a  b", false)]
    [InlineData("<b>harbour</b>", "harbour", false)]
    public void KnownTagsTakeNoRoom(string rich, string plain, bool sameWidth)
    {
        // Colour tags are left out of the measure, even when never closed; the other two samples
        // measure differently from their plain text.
        Assert.Equal(sameWidth, ui.Canvas.Paragraph(rich).TextSize == ui.Canvas.Paragraph(plain).TextSize);
    }

    [Fact]
    public void MasksAndFillsCutWhatIsDrawn()
    {
        var window = ui.Canvas.Box("Window").Sized(100f).With(new Mask());
        var picture = window.Picture("Large", null).Sized(400f);
        // The picture is 400 wide, but only the window's 100 by 100 may be painted.
        Assert.Equal(10_000f, PaintedArea(), 1f);

        (picture.FillMode, picture.Fill) = (FillMode.Radial, 0.75f);
        Assert.Equal(7_500f, PaintedArea(), 1f);

        (picture.FillMode, picture.Fill, window.Object.Require<Mask>().CornerRadius) = (FillMode.Horizontal, 0.5f, PanelSprite.Round);
        // The rounded corners turn the window into a circle of radius 50, and the fill leaves half
        // of it. The wide tolerance allows for a circle made of straight edges.
        Assert.Equal(MathF.PI * 50f * 50f / 2f, PaintedArea(), 20f);
    }

    [Fact]
    public void TheAuditNamesEachKindOfFault()
    {
        // Each widget is placed to cause its own fault: a box too small for its text, two buttons
        // 60 apart, one pushed over the left edge, and a child wider than its row.
        ui.Canvas.Text("Far too long for its box").Sized(80f, 40f).At(Anchor.Center, 0f, 300f);
        ui.Canvas.Button("One");
        ui.Canvas.Button("Two").At(Anchor.Center, 60f);
        ui.Canvas.Button("Edge").At(Anchor.Left, -40f);
        ui.Canvas.Row("Narrow").Wide(50f).At(Anchor.Bottom).Box("Wide");

        string faults = string.Join('\n', LayoutAudit.Faults());
        Assert.Contains("Canvas/Text is too small", faults);
        Assert.Contains("Canvas/Two overlaps Canvas/One", faults);
        Assert.Contains("Canvas/Edge is cut off", faults);
        Assert.Contains("Canvas/Narrow/Wide spills", faults);
    }

    [Theory]
    [InlineData(nameof(KitGallery.Hud))]
    [InlineData(nameof(KitGallery.Settings))]
    [InlineData(nameof(KitGallery.Shop))]
    [InlineData(nameof(KitGallery.Reward))]
    [InlineData(nameof(KitGallery.IconSheet))]
    public void TheGalleryIsTidyAndCostsNothingOnceDrawn(string screen)
    {
        // InlineData takes only constants, so a screen is given by name. GetMethod finds public
        // methods, and the null target calls for a static one.
        typeof(KitGallery).GetMethod(screen)!.Invoke(null, [ui.Canvas]);
        ui.PointAt(Canvas.ReferenceSize / 2f);
        ui.Frames(30);
        Assert.Empty(LayoutAudit.FaultsAtEverySize());

        // Painting once after the audit, which has tried other sizes, leaves only the cost of an
        // unchanged screen to measure.
        UiSystem.Current.Paint();
        long before = GC.GetAllocatedBytesForCurrentThread();
        ui.Frames();
        UiSystem.Current.Paint();
        // The second reading is taken before Assert.Equal runs, so the assertion's own allocations
        // do not count.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(expected.DistanceTo(actual) < 0.01f, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// Takes the vertices in threes as triangles and adds up half of each cross product. The
    /// absolute value makes the winding irrelevant; triangles that overlap count twice.
    /// </summary>
    private static float PaintedArea() => UiSystem.Current.Paint().Vertices.ToArray().Chunk(3)
        .Sum(face => MathF.Abs(Vector2.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position)) / 2f);
}
