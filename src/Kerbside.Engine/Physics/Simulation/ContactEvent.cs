/*
 * Names what TouchLog tells behaviours once a step ends; solid touches end untold.
 */
namespace Kerbside.Engine.Physics;

internal enum ContactEvent
{
    TriggerEntered,
    TriggerStayed,
    TriggerExited,
    CollisionEntered,
    CollisionStayed,
}
