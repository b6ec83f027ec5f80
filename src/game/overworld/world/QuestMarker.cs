namespace Vantrel.Game.Overworld;

/// <summary>The sign that bobs over the party or settlement where the tracked quest leads.</summary>
public sealed class QuestMarker : Component
{
    private const float Height = 1.05f;
    private const float BobHeight = 0.06f;
    private const float BobSpeed = 3.5f;

    private readonly SpriteRenderer sign = new(Sprites.Get("map/markers/quest"), "UI");

    /// <summary>Null while the sign is hidden.</summary>
    public IMapInteractable? Target { get; private set; }

    public void PointAt(IMapInteractable? target) => Target = target;

    /// <summary>Where the sign bobs in the world, top to bottom; false while it is hidden.</summary>
    internal bool TryGetArea(out Rect area)
    {
        var shown = sign.Bounds;
        area = new Rect(shown.X, shown.Y - BobHeight, shown.Width, shown.Height + 2f * BobHeight);
        return sign.Enabled && Node.ActiveInHierarchy;
    }

    protected override void OnCreate() => Node.Attach(sign).Enabled = false;

    protected override void OnLateUpdate()
    {
        sign.Enabled = Target is { Tr.ActiveInHierarchy: true };
        if (Target is not null) Node.Position = Target.GetCenter() + new Vector2(0f, Height + BobHeight * MathF.Sin(Time.UnscaledNow * BobSpeed));
    }
}
