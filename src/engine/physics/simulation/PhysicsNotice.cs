/*
 * Gives each stage of a contact or trigger overlap its own bit.
 */
namespace Breakwater.Engine;

[Flags]
internal enum PhysicsNotice
{
    ContactBegan = 1,
    ContactHeld = 2,
    ContactEnded = 4,
    TriggerEntered = 8,
    TriggerStayed = 16,
    TriggerLeft = 32,
}
