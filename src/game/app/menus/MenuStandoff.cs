namespace Vantrel.Game.App;

/// <summary>Two bands of the valley, different on each visit, that face one another across the main menu.</summary>
public sealed class MenuStandoff : Component
{
    // The champions stand just clear of the menu's panel, and the ranks behind them fill a wide window.
    private const float ChampionDistance = 2.3f;
    private const float RankSpacing = 1.3f;

    /// <summary>From a fighter's middle to the edge of its body; a spear tip may reach past it.</summary>
    private const float FighterHalfWidth = 0.45f;

    private readonly List<Hopper> fighters = [];
    private Camera? camera;

    public static readonly (int FactionId, string[] UnitIds)[] Bands =
    [
        (0, ["br-knight", "br-halberdier", "br-sergeant"]),
        (2, ["az-sunguard", "az-dancer", "az-spearman"]),
        (3, ["el-bloodsworn", "el-glaive", "el-sabre"]),
        (4, ["va-huscarl", "va-berserker", "va-shieldbearer"]),
        (5, ["ha-hornwarden", "ha-mauler", "ha-bronzeguard"]),
        (6, ["arena-champion", "trident-fighter", "gladiator"]),
        (8, ["bandit-chief", "marauder", "brigand"]),
    ];

    protected override void OnStart()
    {
        var first = Rng.Range(0, Bands.Length);
        LineUp(Bands[first], FightSide.P1);
        LineUp(Bands[(first + Rng.Range(1, Bands.Length)) % Bands.Length], FightSide.P2);
        camera = Camera.Main;
        OnUpdate();
    }

    // A narrow window shows only the ranks that fit in it whole, rather than half a man at its edge.
    protected override void OnUpdate()
    {
        if (camera is null) return;
        var room = camera.View.Width / 2f - FighterHalfWidth;
        foreach (var fighter in fighters) fighter.Node.Active = Math.Abs(fighter.Node.LocalPosition.X) <= room;
    }

    private void LineUp((int FactionId, string[] UnitIds) band, FightSide side)
    {
        var factions = FactionDataManager.Instance;
        foreach (var (rank, unitId) in band.UnitIds.Index())
        {
            var unit = factions.GetUnit(unitId)!.GenerateMapCharacter(seed: Utilities.GetRandomSeed());
            unit.character.itemColorId = factions.factions[band.FactionId].data.colorId;

            var fighter = Hopper.CreatePreview(Node, side, new Vector2(-side.Facing * (ChampionDistance + rank * RankSpacing), 0f));
            fighter.Init(unit.character, unit.inventory, null);
            fighter.sortingGroup.SortingOrder = -rank;
            fighter.RandomizeIdleAnimationOffset();
            fighters.Add(fighter);
        }
    }
}
