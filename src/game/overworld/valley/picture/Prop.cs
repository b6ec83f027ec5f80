namespace Vantrel.Game.Overworld;

/// <summary>One sprite standing or lying somewhere on the map.</summary>
internal readonly record struct Prop(Sprite Sprite, Vector2 Position, float Scale = 1f, float Degrees = 0f)
{
    /// <summary>The ground it covers before it is turned.</summary>
    public Rect Box => new(Position + Sprite.Bounds.Min * Scale, Sprite.Bounds.Size * Scale);
}
