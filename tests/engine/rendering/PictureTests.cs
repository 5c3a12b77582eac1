/*
 * Judges small rendered scenes by the colour of chosen pixels. The constructor sets a 320 by 240
 * screen, a camera looking down at the origin and a grey floor; each test adds its own objects.
 * ColorAt projects a world point and reads its pixel from a new picture, so a change made between
 * two calls shows in the second. Dispose releases the darkroom before the world it draws.
 */
namespace Breakwater.Tests;

/// <summary>Draws in a real window and reads the pixels back, so these need a display.</summary>
public sealed class PictureTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Darkroom darkroom = new(folder: "");
    private readonly Camera camera;

    public PictureTests()
    {
        world.World.ScreenSize = new Vector2(320f, 240f);
        // From 6 up, a tilt of 30 degrees meets the floor about 10.4 ahead, so the view centres
        // close to the origin.
        camera = new SceneObject("Camera") { Position = new Vector3(0f, 6f, -10f), Angles = new Vector3(30f, 0f, 0f) }.Add<Camera>();
        new SceneObject("Ground") { LocalScale = new Vector3(100f) }.Add(new MeshView { Mesh = Mesh.Floor, Color = Color.Grey });
    }

    public void Dispose()
    {
        darkroom.Dispose();
        world.Dispose();
    }

    [Fact]
    public void TheSunCastsShadowsOnlyWhileAskedToAndWindowsLightUpAtNight()
    {
        var sun = new SceneObject("Sun").Add<SunLight>();
        var pane = new Mesh(b => b.Paint(Color.Blue, Finish.LitWindow).Box(Vector3.Zero, new Vector3(2f)));
        // Going 4 units back along the sun's direction puts the box between the sun and the
        // origin, so its shadow falls on the origin.
        var place = Quaternion.FromAngles(Sky.Day.SunPitch, Sky.Day.SunYaw, 0f) * Vector3.Back * 4f;
        new SceneObject("Box") { Position = place }.Add(new MeshView { Mesh = pane });
        var shaded = ColorAt(Vector3.Zero);
        // The paint is blue, so red at the box tells whether the windows are lit: low by day and
        // above 0.9 at night.
        Assert.True(ColorAt(place).R < 0.4f);

        sun.CastsShadows = false;
        Assert.True(ColorAt(Vector3.Zero).R > shaded.R * 1.3f);

        sun.Object.Add<Atmosphere>().Sky = Sky.Night;
        Assert.True(ColorAt(place).R > 0.9f && ColorAt(Vector3.Zero).R < 0.3f);
    }

    [Fact]
    public void ASkinFollowsItsBonesAndAMirroredObjectKeepsItsOutside()
    {
        var red = Material.Unlit(Color.Red);
        var bone = new SceneObject("Bone");
        new SceneObject("Skin").Add(new SkinnedView { Mesh = new(b => b.Bone(0).Add(Mesh.Cube)), Material = red }).Bind(bone);
        // The bone moves after binding while the skin's own object stays put, so red at the bone
        // means the vertices followed it.
        bone.Position = new Vector3(3f, 1f, 0f);
        // A negative scale on one axis reverses the winding of the triangles, so without allowing
        // for that the visible side would be culled as a back face.
        var mirrored = new SceneObject("Sign") { Position = new Vector3(-3f, 1f, 0f), LocalScale = new Vector3(-1f, 1f, 1f) };
        mirrored.Add(new MeshView { Mesh = Mesh.Quad, Material = red });

        Assert.Equal((Color.Red, Color.Red), (ColorAt(bone.Position), ColorAt(mirrored.Position)));
    }

    [Fact]
    public void ACameraDrawsItsLayersIntoATextureTheRightWayUp()
    {
        var lens = new Camera { IsOrthographic = true, Mask = LayerMask.Of(7), Backdrop = Backdrop.Color, Target = new(32, 32) };
        new SceneObject("Lens") { Position = Vector3.Up * 100f }.Add(lens);
        // The sprite is 10 high around y = 105 and so spans 100 to 110, which is just the half
        // above the lens's axis at 100.
        var topHalf = new SceneObject("Top") { Position = new Vector3(0f, 105f, 5f), Layer = 7 };
        topHalf.Add(new SpriteView { Size = new Vector2(10f), Color = Color.Green });
        new SceneObject("Screen") { Position = Vector3.Up * 2f }.Add(new SpriteView { Texture = lens.Target, Size = new Vector2(4f) });

        // The screen sprite spans heights 0 to 4, so 3 samples the upper half of the texture and 1
        // the lower, where only the backdrop shows.
        Assert.Equal((Color.Green, Color.Black), (ColorAt(Vector3.Up * 3f), ColorAt(Vector3.Up)));
        Assert.Equal(Color.Green, lens.Photograph(16, 16)!.PixelAt(8, 2));
    }

    [Fact]
    public void ThinThingsGiveWayOnlyBetweenTheCameraAndItsSubject()
    {
        var subject = new Vector3(0f, 1f, 0f);
        // A board here lies on the line from camera to subject and so covers the subject's pixel
        // unless it gives way.
        var halfway = Vector3.Lerp(camera.Object.Position, subject, 0.5f);
        (camera.Subject, camera.SubjectClearance) = (subject, 1f);
        // Taking the camera's angles turns the board to face it, and unlit red allows an exact
        // colour comparison.
        MeshView Board(Vector3 place, bool givesWay) => new SceneObject("Board") { Position = place, Angles = camera.Object.Angles }
            .Add(new MeshView { Mesh = Mesh.Quad, Material = new Material { Shading = Shading.Unlit, Color = Color.Red, GivesWay = givesWay } });

        MeshView inTheWay = Board(halfway, givesWay: true);
        Assert.NotEqual(Color.Red, ColorAt(subject));

        // The next two checks remove one condition at a time, first the material's flag and then
        // the subject, and either alone keeps the board solid.
        inTheWay.Material.GivesWay = false;
        Assert.Equal(Color.Red, ColorAt(subject));

        inTheWay.Material.GivesWay = true;
        camera.Subject = null;
        Assert.Equal(Color.Red, ColorAt(subject));

        // The first board is switched off so that it cannot hide the second, which is flagged too
        // but stands 2 units beyond the subject.
        inTheWay.Enabled = false;
        camera.Subject = subject;
        Board(subject + camera.Object.Forward * 2f, givesWay: true);
        Assert.Equal(Color.Red, ColorAt(subject));
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    public void AFigureFadedByDitherThinsOutWithoutShowingWhatItsOwnSurfacesHide(float shown)
    {
        // Two views of one figure: a red head, and behind it, inside it, the blue of his eyes seen from behind. At low quality nothing
        // softens the picture afterwards, so every pixel is as it was drawn.
        Stage.Current.QualityLevel = QualityProfile.LowLevel;
        Vector3 along = camera.Object.Forward;
        // Both parts carry the same fade, so the blue one must drop out at the same pixels as the
        // red; otherwise blue would show through the gaps.
        var faded = Color.White.WithAlpha(shown);
        MeshView Part(float distance, float size, Color color) =>
            new SceneObject("Part") { Position = camera.Object.Position + along * distance, LocalScale = new Vector3(size) }
                .Add(new MeshView { Mesh = Mesh.Cube, Material = Material.Unlit(color), Color = faded, FadesByDither = true });
        Part(7f, 1.5f, Color.Red);
        Part(9f, 1f, Color.Blue);

        var picture = darkroom.Shoot(world.World);
        var middle = camera.WorldToScreen(camera.Object.Position + along * 9f);
        int front = 0, hidden = 0, all = 0;
        // The patch is 12 by 12, so 144 pixels; at a fade of 0.25 about 36 should be red, and the
        // tolerance of 0.05 allows about 7 either way.
        for (int x = -6; x < 6; x++)
        {
            for (int y = -6; y < 6; y++, all++)
            {
                var pixel = picture.PixelAt((int)middle.X + x, picture.Height - 1 - ((int)middle.Y + y));
                // Channels are compared with green because the floor seen through the gaps is
                // grey, with its channels close together.
                hidden += pixel.B > pixel.G + 0.1f ? 1 : 0;
                front += pixel.R > pixel.G + 0.3f ? 1 : 0;
            }
        }

        Assert.Equal(0, hidden);
        Assert.Equal(shown, front / (float)all, 0.05f);
    }

    /// <summary>
    /// Each call draws the whole world again, so colours from two calls come from two pictures.
    /// </summary>
    private Color ColorAt(Vector3 point)
    {
        var picture = darkroom.Shoot(world.World);
        var pixel = camera.WorldToScreen(point);
        // Screen y counts up from the bottom and picture rows count down from the top; in a
        // picture 240 high, screen y 10 is row 229.
        return picture.PixelAt((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }
}
