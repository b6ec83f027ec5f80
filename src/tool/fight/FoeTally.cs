namespace Vantrel.Tool;

/// <summary>Frames in which the foe could reach the hero, and those of them in which it was not wholly in view.</summary>
internal readonly record struct FoeTally(int Near, int Unseen)
{
    public FoeTally Add(bool unseen) => new(Near + 1, Unseen + (unseen ? 1 : 0));

    public static FoeTally operator +(FoeTally a, FoeTally b) => new(a.Near + b.Near, a.Unseen + b.Unseen);
}
