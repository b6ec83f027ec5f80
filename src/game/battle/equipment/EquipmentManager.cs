namespace Vantrel.Game.Battle;

/// <summary>The scene's fixed stock of weapons and shields. One is free while its object is inactive.</summary>
public sealed class EquipmentManager : Singleton<EquipmentManager>
{
    private readonly Weapon[] weapons;
    private readonly Shield[] shields;

    private EquipmentManager(Node node, int weaponCount, int shieldCount)
    {
        weapons = Stock(node, "Weapon", weaponCount, item => new Weapon(item));
        shields = Stock(node, "Shield", shieldCount, item => new Shield(item));
    }

    protected override bool Ticks => false;

    /// <summary>The default stock serves a full battle. A scene of previews needs eight weapons and a shield for each.</summary>
    public static EquipmentManager Create(Node parent, int weapons = 250, int shields = 60)
    {
        var node = parent.Add("Equipment");
        return node.Attach(new EquipmentManager(node, weapons, shields));
    }

    /// <summary>A free weapon or, failing that, the one that will be missed least. The caller sets it up.</summary>
    public Weapon AssignWeapon()
    {
        var weapon = Array.Find(weapons, static each => !each.Node.Active)
            ?? Array.Find(weapons, static each => each.stuck)
            ?? Array.Find(weapons, static each => each.hopper == null && each.pickupable != PickupableState.NonPickupable)
            ?? weapons[0];
        weapon.Node.Active = true;
        return weapon;
    }

    /// <summary>Null once every shield is carried or lies on the field.</summary>
    public Shield? AssignShield()
    {
        var shield = Array.Find(shields, static each => !each.Node.Active);
        shield?.Node.Active = true;
        return shield;
    }

    protected override void OnCreate() => FightLayers.Pair();

    private static T[] Stock<T>(Node pool, string name, int count, Func<Node, T> make) where T : Equipment =>
        [.. Enumerable.Range(0, count).Select(_ => pool.Add(new Node(name) { Active = false })).Select(node => node.Attach(make(node)))];
}
