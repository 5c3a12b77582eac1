namespace Game.GlobalComponent;

/// <summary>
/// On a class or structure: admits it, and the kinds derived from it, to the <see cref="TypeTable"/>, so that it can be written as
/// JSON and made from it. On a field that is not public: stores that field too.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
