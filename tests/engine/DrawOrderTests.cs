/*
 * Checks the order in which things are drawn: sprites under nested sorting groups, as DrawOrder
 * gathers them, and widgets on a canvas, as building a Frame calls their Draw.
 */
namespace Vantrel.Tests;

public sealed class DrawOrderTests : EngineTest
{
    private readonly DrawOrder order = new();

    [Fact]
    public void AGroupNoticesEveryKindOfChangeInsideIt()
    {
        var outer = Stage.Scene.Add("Outer", new SortingGroup()).Node;
        var inner = outer.Add("Inner", new SortingGroup(order: 1));
        // Starts as cab because c has order 0 in the outer group and the inner group has 1. The
        // inner group sorts as one: moved to the Sky layer, it goes before c with both its
        // sprites.
        var (a, b, c) = (inner.Node.Add("a", new SpriteRenderer()), inner.Node.Add("b", new SpriteRenderer()), outer.Add("c", new SpriteRenderer()));
        (Action Change, string Order)[] steps =
        [
            (() => { }, "cab"),
            (() => b.Node.SiblingIndex = 0, "cba"),
            (() => b.SortingOrder = 2, "cab"),
            (() => inner.SortingLayer = "Sky", "abc"),
            (() => a.Enabled = false, "bc"),
            (() => b.Node.SetParent(outer), "cb"),
            (() => inner.Node.Add("d", new SpriteRenderer()), "dcb"),
            (() => c.Node.Active = false, "db"),
            (b.Node.Destroy, "d"),
        ];
        // The changes add up, each acting on the tree the last one left, and the same DrawOrder
        // gathers every time, so a stale order kept from an earlier step would show.
        foreach (var (change, expected) in steps)
        {
            change();
            order.Gather();
            Assert.Equal(expected, string.Concat(order.Renderers.Select(each => each.Renderer.Node.Name)));
        }
    }

    // A widget drawn on top comes after everything else on its canvas, over the control that follows the one it belongs to.
    [Fact]
    public void AWidgetDrawnOnTopComesAfterTheRestOfItsCanvas()
    {
        var drawn = new List<string>();
        var canvas = Stage.Scene.Add(new Canvas());
        // The cap is a child of first, so plain tree order would draw it before second.
        var first = new Recorder("first", drawn).Sized(100f, 50f).With(new Recorder("cap", drawn) { DrawsOnTop = true }.Sized(40f, 20f));
        canvas.Add(Kit.Column(first, new Recorder("second", drawn).Sized(100f, 50f)).Centered());
        RunFrames();
        new Frame(new Atlas(256, 256)).Build();
        Assert.Equal(["first", "second", "cap"], drawn);
    }

    /// <summary>
    /// Draws nothing and adds its name to the shared list, which therefore holds the order of the
    /// Draw calls.
    /// </summary>
    private sealed class Recorder(string name, List<string> drawn) : Widget(name)
    {
        protected override void Draw(DrawList list, DrawState state) => drawn.Add(Name);
    }
}
