namespace Vantrel.Tests;

public sealed class DrawOrderTests : EngineTest
{
    private readonly DrawOrder order = new();

    [Fact]
    public void AGroupNoticesEveryKindOfChangeInsideIt()
    {
        var outer = Stage.Scene.Add("Outer", new SortingGroup()).Node;
        var inner = outer.Add("Inner", new SortingGroup(order: 1));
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
        foreach (var (change, expected) in steps)
        {
            change();
            order.Gather();
            Assert.Equal(expected, string.Concat(order.Renderers.Select(each => each.Renderer.Node.Name)));
        }
    }
}
