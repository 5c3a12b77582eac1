namespace Breakwater.Engine;

/// <summary>A control that is held rather than clicked. Handlers on the same object give the press its meaning.</summary>
public sealed class HoldControl : Control;
