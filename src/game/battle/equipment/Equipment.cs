namespace Vantrel.Game.Battle;

/// <summary>What weapons and shields share: a trigger that rides on a fighter, or a solid body once it is let go.</summary>
public abstract class Equipment : Component
{
    // Over the cloak, under the far arm.
    private protected const int OnBackSortingOrder = 12;

    // Enough to stop a round thing rolling, so that it comes to rest and can be picked up.
    private const float DragOnceLanded = 4f;
    private const float TossForce = 5f;

    public readonly RigidBody rb;
    public readonly CapsuleCollider coll;
    private protected readonly SpriteRenderer sr;
    private readonly Node pool;

    private protected Equipment(Node node, int landingSound)
    {
        pool = node.Parent!;
        coll = node.Attach(new CapsuleCollider(Vector2.One) { IsTrigger = true });
        rb = node.Attach(new RigidBody(coll) { IsKinematic = true, IsFast = true });
        sr = node.Add("Sprite", new SpriteRenderer(null, FightLayers.Midground, 0));
        rb.Collided += collision =>
        {
            rb.AngularDrag = DragOnceLanded;
            FightSounds.Land(landingSound, collision);
        };
    }

    public bool IsInteractable { get; private protected set; }

    public bool IsVisible
    {
        get => sr.Enabled;
        set => sr.Enabled = value;
    }

    public void SetColor(Color color) => sr.Material = sr.Material.WithPalette(Utilities.GetReplaceColors(color));

    public Node GetDamageableTransform() => Node;
    public string GetDamageableSortingLayerName() => sr.SortingLayer;
    public int GetDamageableSortingOrder(bool inFront) => sr.SortingOrder + (inFront ? 1 : -1);

    /// <summary>Returns it to the pool.</summary>
    public virtual void Dispose()
    {
        (rb.IsKinematic, rb.Simulated, IsVisible) = (true, false, true);
        Node.Active = false;
        pool.Add(Node);
    }

    /// <summary>Undoes the height of the holder's body, so that a tall fighter's sword is no longer than a short one's.</summary>
    internal void FitTo(Hopper holder)
    {
        var turn = Calc.Direction(Node.Rotation - holder.bodyTr.Rotation);
        var body = holder.bodyTr.LocalScale;
        Node.LocalScale = new Vector2(1f / (turn * body).Length(), 1f / (new Vector2(turn.Y, turn.X) * body).Length());
    }

    private protected static float EitherWay(float least, float most) => Rng.Range(least, most) * (Rng.Chance(0.5f) ? 1f : -1f);

    private protected void RideOn(string physicsLayer)
    {
        (rb.IsKinematic, rb.Simulated, coll.IsTrigger, coll.Layer) = (true, true, true, physicsLayer);
        IsInteractable = false;
    }

    private protected void Place(Node slot, Vector2 position, float angle, string sortingLayer, int sortingOrder)
    {
        slot.Add(Node);
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (position, angle, Vector2.One);
        (sr.SortingLayer, sr.SortingOrder) = (sortingLayer, sortingOrder);
    }

    private protected void LetGo(Hopper? holder, string physicsLayer)
    {
        Node.SetParent(pool);
        Node.LocalScale = holder?.GetHopperScale() ?? Vector2.One;
        (rb.IsKinematic, rb.Simulated, rb.AngularDrag) = (false, true, 0f);
        (coll.IsTrigger, coll.Layer) = (false, physicsLayer);
    }

    private protected void Toss(Hopper? holder)
    {
        rb.AddForce((holder?.rb.Velocity ?? Vector2.Zero) * 2f + new Vector2(0f, TossForce));
        rb.AddTorque(EitherWay(0.25f, 0.5f));
    }
}
