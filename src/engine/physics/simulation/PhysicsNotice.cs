namespace Breakwater.Engine;

internal enum PhysicsNotice
{
    ContactBegan,
    ContactHeld,
    ContactEnded,
    TriggerEntered,
    TriggerStayed,
    TriggerLeft,
}
