/*
 * Builds the floor, the ground trigger and both walls once, after which only the walls move or
 * change their look. All that belongs to a wall hangs under its node, so SetWalls shifts collider,
 * barrier, shade and line together. ShowFades chooses which of the two markings is seen.
 */
namespace Vantrel.Game.Battle;

/// <summary>The solid parts of a scenery: the floor, two walls that let fighters in but not out, and barriers far beyond.</summary>
public sealed class SceneryField : Node
{
    /// <summary>
    /// With a wall at its limit of 150 the barrier stands at 157, so 2 * 157 = 314 still puts floor
    /// under it.
    /// </summary>
    private const float FloorWidth = 2f * (ActionworldData.MaxWallX + BarrierDistance);
    private const float FloorDepth = 4f;
    private const float WallHeight = 5f;
    private const float BarrierDistance = 7f;
    private const float FadeDistance = 1f;
    private const int MarkingOrder = 1000;

    // A missile has to meet the ground's trigger before the solid floor stops it.
    private const float GroundSkin = 0.15f;

    private static readonly Color FadeColor = Color.Hex("#1a1420");
    private static readonly Color LineColor = new(1f, 0.4f, 0.75f);
    private static readonly Vector2 LineSize = new(0.04f, 20f);

    private readonly Node minWall, maxWall;

    internal SceneryField() : base("Field")
    {
        Add("Floor", Slab(FightLayers.Floor, top: 0f));
        // Its top is at 0.15 against 0 for the floor, so it sticks out by the skin. As a trigger
        // it reports touches without holding anything up.
        Add("Ground", new ActionworldGround()).Node.Attach(Slab(FightLayers.Ground, GroundSkin)).IsTrigger = true;
        (minWall, maxWall) = (AddWall("Min-Wall", outward: -1f), AddWall("Max-Wall", outward: 1f));
        ShowFades(true);
    }

    internal void SetWalls(float minX, float maxX) => (minWall.LocalPosition, maxWall.LocalPosition) = (new(minX, 0f), new(maxX, 0f));

    /// <summary>
    /// The shade is a mesh and the line a sprite, so the renderer's type tells them apart: true
    /// leaves the meshes active, false the sprites.
    /// </summary>
    internal void ShowFades(bool fades)
    {
        foreach (var renderer in minWall.GetInChildren<Renderer>().Concat(maxWall.GetInChildren<Renderer>()))
        {
            renderer.Node.Active = renderer is MeshRenderer == fades;
        }
    }

    private static BoxCollider Slab(string layer, float top) =>
        new(new Vector2(FloorWidth, FloorDepth)) { Offset = new Vector2(0f, top - FloorDepth / 2f), Layer = layer };

    private static EdgeCollider Upright(string layer) => new(Vector2.Zero, new Vector2(0f, WallHeight)) { Layer = layer, Friction = 0f };

    /// <summary>
    /// Outward is -1 for the left wall and 1 for the right. The pass direction is its opposite, so
    /// the left wall lets bodies through towards +x. The barrier gets no pass direction.
    /// </summary>
    private Node AddWall(string name, float outward)
    {
        var wall = Add(name);
        wall.Attach(Upright(FightLayers.Wall)).PassDirection = new Vector2(-outward, 0f);
        wall.Add("Barrier", Upright(FightLayers.Floor), new Vector2(outward * BarrierDistance, 0f));

        // The heights become distances once the band is turned to point outward. Shifted by
        // FadeDistance, it starts 0.1 inside the wall, reaches 0.45 opacity 1 unit beyond it and
        // is opaque from 4 units on.
        var shade = Gradient.Upward(LineSize.Y, "Foreground", (-1.1f, 0f), (-0.5f, 0.16f), (0f, 0.45f), (1.6f, 0.92f), (3f, 1f), (20f, 1f));
        (shade.Color, shade.SortingOrder) = (FadeColor, MarkingOrder);
        wall.Add("Fade", shade, new Vector2(outward * FadeDistance, 0f)).Node.LocalRotation = -90f * outward;
        wall.Add("Wall-Line", new SpriteRenderer(Sprites.White, "Foreground", MarkingOrder) { Color = LineColor }).Node.LocalScale = LineSize;
        return wall;
    }
}
