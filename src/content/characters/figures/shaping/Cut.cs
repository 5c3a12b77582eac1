namespace Breakwater.Content;

/// <summary>How a garment stands off the body: the height at which it ends, and its looseness, both in centimetres.</summary>
internal readonly record struct Cut(float Hem, float Ease);
