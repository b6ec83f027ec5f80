namespace Vantrel.Engine.UI;

/// <summary>The length something would like, and the least it can do with.</summary>
public readonly record struct Extent(float Wanted, float Least)
{
    public static Extent Max(Extent a, Extent b) => new(Math.Max(a.Wanted, b.Wanted), Math.Max(a.Least, b.Least));
}
