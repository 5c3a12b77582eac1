namespace Breakwater.Engine;

/// <summary>Where a drawing lies on a sheet.</summary>
/// <param name="UvMin">Texture coordinates of its bottom left corner.</param>
/// <param name="UvMax">Texture coordinates of its top right corner.</param>
/// <param name="Extent">Its pixels; for a letter, measured from the pen.</param>
internal readonly record struct AtlasRegion(UiSheet Sheet, Vector2 UvMin, Vector2 UvMax, Rect Extent);
