using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>Walks the live trees and puts what is to be drawn in order.</summary>
internal sealed class DrawOrder
{
    private const int NoGroup = -1;

    private readonly List<Entry> entries = [];

    // For each sorting group, in the order they were met: where its members begin among the sorted entries.
    private readonly List<int> groupStarts = [];

    public List<Camera> Cameras { get; } = [];
    public List<Overlay> Overlays { get; } = [];

    /// <summary>Back to front, each with its render layer.</summary>
    public List<(Renderer Renderer, int Layer)> Renderers { get; } = [];

    public void Gather()
    {
        entries.Clear();
        groupStarts.Clear();
        Cameras.Clear();
        Overlays.Clear();
        Renderers.Clear();
        Visit(Stage.Scene, 0, NoGroup);
        Visit(Stage.Persistent, 0, NoGroup);

        CollectionsMarshal.AsSpan(entries).Sort();
        for (var i = entries.Count - 1; i >= 0 && entries[i].Group != NoGroup; i--) groupStarts[entries[i].Group] = i;
        Flatten(NoGroup, 0);
    }

    private static void InsertSorted<T>(List<T> list, T item, Func<T, int> rank)
    {
        var at = list.Count;
        while (at > 0 && rank(list[at - 1]) > rank(item)) at--;
        list.Insert(at, item);
    }

    private void Visit(Node node, int layer, int group)
    {
        if (!node.ActiveInHierarchy) return;
        layer = node.RenderLayer ?? layer;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not SortingGroup { IsRunning: true } opened) continue;
            entries.Add(new Entry(group, opened.SortKey, entries.Count, null, groupStarts.Count));
            group = groupStarts.Count;
            groupStarts.Add(0);
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning) Take(components[i], layer, group);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], layer, group);
    }

    private void Take(Component component, int layer, int group)
    {
        if (component is Renderer renderer) entries.Add(new Entry(group, renderer.SortKey, entries.Count, renderer, layer));
        else if (component is Camera camera) InsertSorted(Cameras, camera, static other => other.Depth);
        else if (component is Overlay overlay) InsertSorted(Overlays, overlay, static other => other.Order);
    }

    private void Flatten(int group, int start)
    {
        for (var i = start; i < entries.Count && entries[i].Group == group; i++)
        {
            var entry = entries[i];
            if (entry.Renderer is not null) Renderers.Add((entry.Renderer, entry.Value));
            else Flatten(entry.Value, groupStarts[entry.Value]);
        }
    }

    /// <param name="Value">A renderer's layer, or the number of the group that this entry stands for.</param>
    private readonly record struct Entry(int Group, long Key, int Sequence, Renderer? Renderer, int Value) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Group != other.Group ? Group - other.Group : Key != other.Key ? Key.CompareTo(other.Key) : Sequence - other.Sequence;
    }
}
