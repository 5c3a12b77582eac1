using Jitter2.Collision.Shapes;

namespace Breakwater.Engine;

/// <summary>One triangle of a mesh collider as the solver sees it.</summary>
internal sealed class FacetShape(Fixture fixture, TriangleMesh mesh, int index) : TriangleShape(mesh, index), ISolverShape
{
    public Fixture Fixture { get; } = fixture;
}
