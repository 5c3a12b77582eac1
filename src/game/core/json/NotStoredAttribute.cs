namespace Game.GlobalComponent;

/// <summary>Leaves a public field of a <see cref="StoredAttribute">stored</see> record out of its JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;
