namespace Breakwater.Engine;

/// <summary>Leads from a shape in the solver back to the collider it stands for.</summary>
internal interface ISolverShape
{
    Fixture Fixture { get; }
}
