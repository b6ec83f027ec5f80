namespace Vantrel.Game.Battle;

/// <summary>What tells the fighters of one side from those of the other. Fighters never turn round.</summary>
public sealed class FightSide
{
    /// <summary>Stands on the right and faces left, as the art is drawn.</summary>
    public static readonly FightSide P1 = new("P1", enemy: "P2", facing: -1);
    public static readonly FightSide P2 = new("P2", enemy: "P1", facing: 1);

    private FightSide(string name, string enemy, int facing)
    {
        (Layer, ArmLayer, DamageableLayer, Facing) = (name, $"{name}-Arm", DamageableLayerOf(name), facing);
        DamageMask = new LayerMask(DamageableLayerOf(enemy), FightLayers.Dummy, FightLayers.Ground);
        Obstacles = new LayerMask(enemy, FightLayers.Wall, FightLayers.Dummy);
    }

    /// <summary>Both the sorting layer of its fighters and the physics layer of their standing bodies.</summary>
    public string Layer { get; }

    /// <summary>The sorting layer of the far arm and of what is worn on the back.</summary>
    public string ArmLayer { get; }

    /// <summary>The physics layer of limbs, held weapons and shields.</summary>
    public string DamageableLayer { get; }

    /// <summary>What its blows can land on. Nothing else prevents friendly fire.</summary>
    public LayerMask DamageMask { get; }

    /// <summary>What a standing fighter of the side can be pressed against, besides the floor.</summary>
    public LayerMask Obstacles { get; }

    public int Facing { get; }

    private static string DamageableLayerOf(string side) => $"{side}-Damageable";
}
