namespace Vantrel.Game.Data;

/// <summary>The records of one kind, sorted and indexed by id. Of two with the same id, the first is the one found.</summary>
public sealed class Registry<T> where T : ContentRecord
{
    private readonly Dictionary<string, T> byId = [];

    /// <summary>Loads a folder of <c>content/data</c>.</summary>
    public Registry(string kind) : this(ContentFiles.Load<T>(kind)) { }

    public Registry(IEnumerable<T> records)
    {
        foreach (var record in records.OrderBy(record => record.id, StringComparer.Ordinal)) Add(record);
    }

    public List<T> All { get; } = [];

    public void Add(T record)
    {
        All.Add(record);
        if (!string.IsNullOrEmpty(record.id)) byId.TryAdd(record.id, record);
    }

    public T? Get(string? id) => id is null ? null : byId.GetValueOrDefault(id);
}
