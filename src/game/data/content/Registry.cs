namespace Vantrel.Game.Data;

/// <summary>The records of one kind, sorted and indexed by id. Of two with the same id, the first is the one found.</summary>
public sealed class Registry<T> where T : ContentRecord
{
    private readonly Dictionary<string, T> byId = [];
    private readonly List<T> all = [];
    private Lazy<List<T>>? reading;

    /// <summary>
    /// Loads a folder of <c>content/data</c>. It is read on a worker thread, so that the many registries made at start read
    /// side by side; the first use waits for it.
    /// </summary>
    public Registry(string kind) => reading = ContentFiles.LoadInBackground<T>(kind);

    public Registry(IEnumerable<T> records) => AddSorted(records);

    public List<T> All
    {
        get
        {
            FinishReading();
            return all;
        }
    }

    public void Add(T record)
    {
        FinishReading();
        Keep(record);
    }

    public T? Get(string? id)
    {
        FinishReading();
        return id is null ? null : byId.GetValueOrDefault(id);
    }

    private void FinishReading()
    {
        if (reading is not { } read) return;
        reading = null;
        AddSorted(read.Value);
    }

    private void AddSorted(IEnumerable<T> records)
    {
        foreach (var record in records.OrderBy(record => record.id, StringComparer.Ordinal)) Keep(record);
    }

    private void Keep(T record)
    {
        all.Add(record);
        if (!string.IsNullOrEmpty(record.id)) byId.TryAdd(record.id, record);
    }
}
