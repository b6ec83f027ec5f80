namespace Vantrel.Game.Battle;

/// <summary>The physics layers of a fight, and which of them stop each other.</summary>
public static class FightLayers
{
    /// <summary>The solid floor and the far barriers.</summary>
    public const string Floor = "Floor";

    /// <summary>The trigger just above the floor that blows strike and missiles stick in.</summary>
    public const string Ground = "Ground";

    /// <summary>The one-way walls that keep fighters on the field.</summary>
    public const string Wall = "Wall";
    public const string Dummy = "Dummy";
    public const string Weapon = "Weapon";
    public const string ThrowingWeapon = "ThrowingWeapon";
    public const string Shield = "Shield";

    /// <summary>The limbs of the fallen.</summary>
    public const string Damageable = "Damageable";

    /// <summary>The sorting layer of things that lie about.</summary>
    public const string Midground = "Midground";

    /// <summary>Fists look for others, and nothing looks for them.</summary>
    internal const string Striker = "Striker";

    public static readonly LayerMask FloorMask = new(Floor);
    public static readonly LayerMask LooseItemMask = new(Weapon, ThrowingWeapon, Shield);
    public static readonly LayerMask HopperMask = new(FightSide.P1.Layer, FightSide.P2.Layer);

    /// <summary>Opponents block each other and allies do not; what has been dropped or has fallen is in nobody's way.</summary>
    internal static void Pair()
    {
        PhysicsWorld.LetCollide(Floor, Weapon, ThrowingWeapon, Shield, Damageable);
        PhysicsWorld.LetCollide(FightSide.P1.Layer, Floor, Wall, Dummy, FightSide.P2.Layer);

        // The tutorial's mentor has to step back past the dummy.
        PhysicsWorld.LetCollide(FightSide.P2.Layer, Floor, Wall);
    }
}
