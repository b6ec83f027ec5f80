using System.Collections;

namespace Vantrel.Engine.UI;

/// <summary>The shown rows of a list. They are made on demand, each told its index once, and hidden rather than destroyed.</summary>
public sealed class RowList<T>(Widget container, Func<int, T> make) : IReadOnlyList<T> where T : Widget
{
    private readonly List<T> rows = [];

    public int Count { get; private set; }

    public T this[int index] => rows[index];

    public void Show(int count)
    {
        while (rows.Count < count) rows.Add(container.Add(make(rows.Count)));
        Count = Math.Max(count, 0);
        for (int i = 0; i < rows.Count; i++) rows[i].Active = i < count;
    }

    /// <summary>Shows a row for each item.</summary>
    public void Show<TItem>(IReadOnlyList<TItem> items, Action<T, TItem> fill)
    {
        Show(items.Count);
        for (int i = 0; i < items.Count; i++) fill(rows[i], items[i]);
    }

    /// <summary>Shows one row more, and returns it.</summary>
    public T Next()
    {
        Show(Count + 1);
        return rows[Count - 1];
    }

    public void Clear() => Show(0);

    public IEnumerator<T> GetEnumerator() => rows.Take(Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
