namespace Vantrel.Engine.Physics;

/// <summary>The start of a solid contact, as one of its two bodies sees it.</summary>
public readonly record struct Collision(Collider Other, Vector2 RelativeVelocity, Vector2 Point);
