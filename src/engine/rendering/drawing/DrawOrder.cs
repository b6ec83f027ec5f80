/*
 * Turns the two stage trees into flat, sorted lists of cameras, overlays and renderers. Gather
 * walks each tree depth first: renderers and sorting groups collect as entries in one shared list,
 * while cameras and overlays go straight to their sorted places. Flatten sorts a stretch of
 * entries, writes it out and removes it, so the shared list is empty again when Gather ends.
 */
using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>Walks the live trees and puts what is to be drawn in order. A sorting group keeps its order until something in it changes.</summary>
internal sealed class DrawOrder
{
    // Groups nest, so each works on its own stretch at the end of this list.
    private readonly List<Entry> entries = [];

    public List<Camera> Cameras { get; } = [];
    public List<Overlay> Overlays { get; } = [];

    /// <summary>Back to front, each with its render layer.</summary>
    public List<(Renderer Renderer, int Layer)> Renderers { get; } = [];

    public void Gather()
    {
        Cameras.Clear();
        Overlays.Clear();
        Visit(Stage.Scene, 0);
        Visit(Stage.Persistent, 0);
        Flatten(0, Renderers);
    }

    private static void InsertSorted<T>(List<T> list, T item, Func<T, int> rank)
    {
        // Searches from the end and stops at an equal rank, so ties keep the order of the walk: a
        // 1 put into 0, 1, 2 lands just before the 2.
        var at = list.Count;
        while (at > 0 && rank(list[at - 1]) > rank(item)) at--;
        list.Insert(at, item);
    }

    private void Visit(Node node, int layer)
    {
        if (!node.ActiveInHierarchy) return;
        layer = node.RenderLayer ?? layer;
        if (node.SortingGroup is { IsRunning: true } group)
        {
            // A group last gathered on this layer is not walked again. Gathering leaves the
            // entries as long as they were, so the group then takes a single place among its
            // siblings.
            if (group.GatheredOnLayer != layer) GatherMembers(group, layer);
            entries.Add(new Entry(group.SortKey, entries.Count, group, layer));
        }
        else VisitContents(node, layer);
    }

    private void VisitContents(Node node, int layer)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (!component.IsRunning) continue;
            if (component is Renderer renderer) entries.Add(new Entry(renderer.SortKey, entries.Count, renderer, layer));
            else if (component is Camera camera) InsertSorted(Cameras, camera, static other => other.Depth);
            else if (component is Overlay overlay) InsertSorted(Overlays, overlay, static other => other.Order);
        }
        foreach (var child in node.ChildSpan) Visit(child, layer);
    }

    private void GatherMembers(SortingGroup group, int layer)
    {
        // A camera or overlay found inside raises the second count; the group then stays
        // ungathered and is walked again next time.
        var (first, others) = (entries.Count, Cameras.Count + Overlays.Count);
        VisitContents(group.Node, layer);
        Flatten(first, group.Members);

        // Cameras and overlays are only ever found by walking.
        group.GatheredOnLayer = Cameras.Count + Overlays.Count == others ? layer : null;
    }

    private void Flatten(int first, List<(Renderer, int)> ordered)
    {
        var stretch = CollectionsMarshal.AsSpan(entries)[first..];
        stretch.Sort();
        ordered.Clear();
        foreach (var entry in stretch)
        {
            // A nested group was flattened before its entry was added, so its members are ready,
            // each with its own layer.
            if (entry.Item is SortingGroup group) ordered.AddRange(group.Members);
            else ordered.Add(((Renderer)entry.Item, entry.Layer));
        }
        entries.RemoveRange(first, stretch.Length);
    }

    private readonly record struct Entry(long Key, int Sequence, Sortable Item, int Layer) : IComparable<Entry>
    {
        /// <summary>
        /// The span's sort is not stable, so equal keys fall back on the order of the walk.
        /// </summary>
        public int CompareTo(Entry other) => Key != other.Key ? Key.CompareTo(other.Key) : Sequence - other.Sequence;
    }
}
