namespace Vantrel.Game.Data;

/// <summary>Random order and random picks from the shared generator.</summary>
public static class IListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int index = 0; index < list.Count - 1; index++)
        {
            int other = Rng.Range(index, list.Count);
            (list[index], list[other]) = (list[other], list[index]);
        }
    }

    /// <summary>Any element with equal chance, or the type's default from an empty list.</summary>
    public static T? RandomElement<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    /// <summary>An element drawn by weight, or the type's default from an empty list.</summary>
    public static T? RandomByWeight<T>(this IReadOnlyList<T> list, Func<T, float> weightOf)
    {
        if (list.Count == 0) return default;

        float total = 0f;
        foreach (var element in list) total += weightOf(element);

        float draw = total * Rng.Value, reached = 0f;
        foreach (var element in list)
        {
            reached += weightOf(element);
            if (reached >= draw) return element;
        }
        return list[^1];
    }
}
