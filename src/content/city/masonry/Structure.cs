namespace Breakwater.Content;

/// <summary>
/// One thing that stands in the city. Its instructions are followed once for its colliders and, where there is a window,
/// once more for its looks, so the two cannot disagree.
/// </summary>
/// <param name="Position">Decides its sector and seeds its random choices.</param>
public sealed record Structure(Vector2 Position, Action<Mason> Build);
