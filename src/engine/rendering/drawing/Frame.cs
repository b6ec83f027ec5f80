namespace Vantrel.Engine.Rendering;

/// <summary>One picture of the running game as lists of quads, ready for a backend. Making it needs no window.</summary>
public sealed class Frame(Atlas atlas)
{
    private const int MaxAttempts = 12;
    private const float SharpnessStep = 0.7f;

    private readonly DrawOrder order = new();
    private readonly List<DrawList> targetLists = [];
    private readonly List<(Camera Camera, DrawList List)> targets = [];

    public Atlas Atlas => atlas;

    /// <summary>The off-screen pictures, to be painted first.</summary>
    public IReadOnlyList<(Camera Camera, DrawList List)> Targets => targets;

    /// <summary>What goes beneath the effects, at the resolution scale.</summary>
    public DrawList World { get; } = new(atlas);

    /// <summary>What goes over the effects.</summary>
    public DrawList Top { get; } = new(atlas);

    public Camera? MainCamera { get; private set; }

    /// <summary>The world is hidden by what is over it, and need not be painted.</summary>
    public bool IsWorldCovered { get; private set; }

    public bool Paints(RenderTarget target)
    {
        foreach (var (camera, _) in targets)
        {
            if (camera.Target == target) return true;
        }
        return false;
    }

    /// <param name="exact">Waits for every sprite to be sharp, rather than letting another size stand in.</param>
    public void Build(bool exact = false)
    {
        order.Gather();
        atlas.Collect();
        var generation = atlas.Generation;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            DrawAll();
            if (!atlas.Settle(exact)) return;

            // Emptied twice for one picture: it does not all fit, and has to make do with less detail.
            if (atlas.Generation <= generation + 1) continue;
            atlas.Sharpness *= SharpnessStep;
            generation = atlas.Generation;
        }
        DrawAll();
    }

    private void DrawAll()
    {
        World.Begin(Vector2.Max(Vector2.Round(Screen.Size * Display.ResolutionScale), Vector2.One));
        Top.Begin(Screen.Size);
        targets.Clear();
        MainCamera = null;
        IsWorldCovered = Display.IsWorldCovered;
        foreach (var camera in order.Cameras)
        {
            if (camera.Target is null) MainCamera ??= camera;
            Draw(camera, camera.Target is not null ? BeginTarget(camera) : camera.IsAfterEffects ? Top : World);
        }
        foreach (var overlay in order.Overlays)
        {
            Top.Transform = Top.ViewTransform = Matrix3x2.Identity;
            try
            {
                overlay.Draw(Top);
            }
            catch (Exception fault)
            {
                Log.Exception(fault, overlay);
            }
        }
    }

    private DrawList BeginTarget(Camera camera)
    {
        if (targetLists.Count == targets.Count) targetLists.Add(new DrawList(atlas));
        var list = targetLists[targets.Count];
        list.Begin(camera.PixelSize);
        targets.Add((camera, list));
        return list;
    }

    private void Draw(Camera camera, DrawList list)
    {
        list.View = camera.View;
        list.ViewTransform = Matrix3x2.CreateTranslation(-list.View.Min) * Matrix3x2.CreateScale(list.Size / list.View.Size);
        foreach (var (renderer, layer) in order.Renderers)
        {
            if (layer != camera.Layer || renderer.IsBlank) continue;
            list.Transform = renderer.Node.WorldMatrix * list.ViewTransform;
            try
            {
                renderer.Draw(list);
            }
            catch (Exception fault)
            {
                Log.Exception(fault, renderer);
            }
        }
    }
}
