namespace Vantrel.Game.Data;

/// <summary>A hair style. The slim pictures are the ones that fit under a helmet.</summary>
public sealed class HairData
{
    public Sprite? front;
    public Sprite? frontSlim;
    public Sprite? back;
    public Sprite? backSlim;
}
