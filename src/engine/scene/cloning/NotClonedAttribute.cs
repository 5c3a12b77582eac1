namespace Breakwater.Engine;

/// <summary>
/// A clone starts with this field as a newly constructed instance has it. For run-time state that must not be copied from a live
/// object: handles into a system, caches. On an auto-property, write <c>[field: NotCloned]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
