/*
 * Gives each hook one bit, matched by name to Component's On methods.
 */
namespace Breakwater.Engine;

[Flags]
internal enum Hook
{
    None = 0,
    /// <summary>
    /// HookList indexes three slots by Log2, so its hooks need values 1, 2 or 4.
    /// </summary>
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
    PoseChanged = 8,
    Created = 16,
    Enabled = 32,
    Started = 64,
    Disabled = 128,
    Destroyed = 256,
    ParentChanged = 512,
    LayerChanged = 1024,
    AppPaused = 2048,
    AppResumed = 4096,
    AppQuit = 8192,
}
