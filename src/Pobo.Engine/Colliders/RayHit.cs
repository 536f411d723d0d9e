/*
 * Holds a collider, a point and a distance as one immutable value.
 */
namespace Pobo.Engine;

public readonly record struct RayHit(Collider2D Collider, Vector2 Point, float Distance);
