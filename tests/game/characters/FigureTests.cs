/*
 * Checks the character meshes for soundness, size and triangle count, and checks that figures
 * assembled from parts are complete and can be copied. AssertSound is the shared test of a mesh;
 * the looks themselves are static data, so only the tests that build scene objects need a test
 * world. The last test clones a template and makes sure that the clone's bones, sockets and wings
 * are its own.
 */
namespace Breakwater.Tests;

public sealed class FigureTests
{
    /// <summary>
    /// Heroes and robots are left out because the triangle budget is applied to this list; the
    /// whole-figure test adds some of them itself.
    /// </summary>
    private static readonly Look[] Crowd = [.. Civilians.All, .. FactionLooks.All, .. StoryCast.All];

    [Fact]
    public void EveryLookIsAWholeFigureStandingOnTheGround()
    {
        Assert.All([.. Crowd, Heroes.Surge, Robots.Player, Robots.Enemy], look =>
        {
            foreach (var mesh in (Mesh[])[look.Mesh, look.FarMesh])
            {
                AssertSound(mesh);
                // The lowest point must lie within 5 mm of zero if a unit is a metre, so feet
                // neither sink nor hover.
                Assert.InRange(mesh.Bounds.Min.Y, -0.005f, 0.005f);
                Assert.InRange(mesh.Bounds.Max.Y, 1.78f, 1.95f);
            }
            Assert.Equal(1f, look.Material.Texture!.PixelAt(10, 10).A);
        });
    }

    [Fact]
    public void TheCrowdKeepsToItsTriangleBudget() => Assert.All(Crowd, look =>
    {
        Assert.InRange(look.Mesh.TriangleCount, 1000, 1550);
        Assert.InRange(look.FarMesh.TriangleCount, 200, 550);
    });

    [Fact]
    public void EveryHeroHasSomethingToShowInEverySlotAndSpecialShirt()
    {
        using var world = new TestWorld();
        Assert.All(Heroes.All, look =>
        {
            var figure = Figure.InParts(new SceneObject(look.Name), look);
            Assert.All(Figure.Slots, slot => AssertSound(figure[slot].Mesh!));
            Assert.All(figure.SpecialShirts, shirt => AssertSound(shirt.Require<SkinnedView>().Mesh!));
            // Only the first of the four special shirts may be switched on in a newly built
            // figure.
            Assert.Equal([true, false, false, false], figure.SpecialShirts.Select(shirt => shirt.Active));
        });
    }

    [Fact]
    public void AccessoriesSitAtTheirAttachmentPointsOnEitherSide() => Assert.All(Wardrobe.Accessories, accessory =>
    {
        AssertSound(accessory.Mesh);
        // Accessories are modelled round their attachment point, so the centre of the bounds has
        // to stay near the mesh's origin.
        Assert.InRange(accessory.Mesh.Bounds.Center.Length(), 0f, 0.12f);
    });

    [Fact]
    public void ACopyBendsWithItsOwnBonesAndSpreadsItsOwnWings()
    {
        using var world = new TestWorld();
        var copy = Template.Of("Hero", model => Figure.InParts(model, Heroes.Petrel)).Clone();
        const string RightHand = "metarig/hips/Spine/Spine1/Spine2/RightShoulder/RightArm/RightForeArm/RightHand";
        Assert.Same(copy.Find($"{RightHand}/WeaponsPlaceholder"), new Skeleton(copy)[Sockets.Weapon]);
        // The comparison is by reference: a view still bound to the template's skeleton would have
        // an equal path but a different object.
        Assert.All(copy.GetAllBelow<SkinnedView>(), view => Assert.Same(copy.Find(RightHand), view.Bones[(int)Bone.RightHand]));

        var wings = copy.FindDeep("Wings")!;
        // Only the furthest edge on the positive X side is measured and then doubled, which takes
        // the wings to be symmetrical about zero.
        float Span() => wings.GetAllBelow<MeshView>().Max(view => view.Bounds.Max.X) * 2;
        Assert.InRange(Span(), 0.5f, 1f);
        wings.Require<Animator>().SetBool("Flying", true);
        world.Seconds(0.6f);
        Assert.InRange(Span(), 2f, 3.2f);
    }

    /// <summary>Not empty, with finite corners, and with its triangles facing the way that their normals do.</summary>
    private static void AssertSound(Mesh mesh)
    {
        Assert.NotEmpty(mesh.Indices);
        Assert.True(mesh.Vertices.All(vertex => vertex.Position.AllFinite && vertex.Normal.AllFinite));
        // The cross product of two edges gives the side a triangle faces by its winding. A
        // negative dot product with the summed corner normals means that the two disagree.
        int insideOut = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).Count(corners => Vector3.Dot(
            Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position),
            corners[0].Normal + corners[1].Normal + corners[2].Normal) < 0);
        // Up to a quarter of the triangles may disagree, rounded down: 1,000 triangles allow 250.
        Assert.InRange(insideOut, 0, mesh.TriangleCount / 4);
    }
}
