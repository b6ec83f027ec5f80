/*
 * Takes blows like a fighter's limb but has no health: HitByWeapon shows the damage as a popup,
 * plays effect and sound, starts a wobble and then raises getHit. OnUpdate lets the wobble die
 * away. Create builds the node with its collider and sprite, and sets up the layer pairs that the
 * collider depends on.
 */
namespace Vantrel.Game.Battle;

/// <summary>The straw man of the tutorial. It shows what each blow would have done, and never breaks.</summary>
public sealed class TrainingDummy(SpriteRenderer sr) : Component, IDamageable
{
    // Below this height the blow lands on the wooden post.
    private const float PostHeight = 0.6f;
    private const float PopupSeconds = 0.5f;
    private const float WobbleDegrees = 5f, WobbleRate = 22f, WobbleFade = 5f;

    /// <summary>
    /// The first swing in degrees, with its sign, and the seconds since the last blow. Both are
    /// zero until a blow lands, which keeps the dummy upright.
    /// </summary>
    private float wobble, wobbleAge;

    public event Action<WeaponHit>? getHit;

    public DamageableType DamageableType => DamageableType.Environment;
    public bool IsStickToable => true;

    /// <param name="position">The foot of its post.</param>
    public static TrainingDummy Create(Node parent, Vector2 position)
    {
        FightLayers.Pair();
        var node = parent.Add("TrainingDummy", position);
        node.Attach(new CapsuleCollider(new Vector2(0.5f, 1.9f)) { Offset = new Vector2(0f, 0.95f), Layer = FightLayers.Dummy });
        return node.Attach(new TrainingDummy(node.Attach(new SpriteRenderer(Sprites.Get("fight/dummy"), FightLayers.Midground, 50))));
    }

    /// <summary>
    /// Leaves the flag false, so the blow counts as spent here. The damage is shown as the striker
    /// worked it out, with no armour taken off.
    /// </summary>
    public void HitByWeapon(WeaponHit hit, out bool hasBeenBlockedButContinues)
    {
        hasBeenBlockedButContinues = false;
        // Only the side matters, and a blow with no horizontal speed counts as going right.
        hit.direction = new Vector2(hit.relativeVelocity.X >= 0f ? 1f : -1f, 0f);
        PopupManager.Instance.DisplayPopup($"-{hit.damage}", Utilities.bodyDamageColor, hit.position, PopupSeconds);
        ActionVFXManager.Instance?.SpawnImpactFX(hit, SortingLayers.Default);
        PlaySound(hit);
        (wobble, wobbleAge) = (MathF.CopySign(WobbleDegrees, hit.position.X - Node.Position.X), 0f);
        getHit?.Invoke(hit);
    }

    public bool HitIsValid(WeaponHit hit) => true;
    public Node GetDamageableTransform() => Node;
    public Vector2 ClampPositionToInsideSprite(Vector2 position) => sr.Bounds.Clamp(position);
    public string GetDamageableSortingLayerName() => sr.SortingLayer;
    public int GetDamageableSortingOrder(bool inFront) => sr.SortingOrder + (inFront ? 1 : -1);

    protected override void OnUpdate()
    {
        wobbleAge += Time.Delta;
        // A sine that fades exponentially. After 0.2 seconds the 5 degrees have shrunk by e^-1 to
        // about 1.8, and a new blow restarts it at age zero, from upright.
        Node.LocalRotation = wobble * MathF.Sin(wobbleAge * WobbleRate) * MathF.Exp(-wobbleAge * WobbleFade);
    }

    /// <summary>
    /// High blows make a dull hit with no armour material. Low ones clash with wood, where the
    /// count of two-handed weapons has no effect because it matters only for metal on metal.
    /// </summary>
    private void PlaySound(WeaponHit hit)
    {
        if (hit.position.Y > PostHeight) SoundManager.Instance.HitWhiff(MaterialType.None, Node.Position);
        else FightSounds.Clash(hit.StrikingMaterial, MaterialType.Wood, twoHanders: 0, Node.Position);
    }
}
