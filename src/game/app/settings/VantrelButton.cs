namespace Vantrel.Game.App;

/// <summary>Where one fight button lies and how large it is, in the units of the input camera.</summary>
public sealed class VantrelButton
{
    public Vector2 position;
    public Vector2 size;
}
