namespace Vantrel.Tool;

/// <summary>Puts tests, soaks and playthroughs straight into a battle.</summary>
internal static class StagedFight
{
    private const int PlayerColor = 14, EnemyColor = 0;

    public static BattleManager Battle => Stage.Find<BattleManager>() ?? throw new DriveException("No battle is running.");

    /// <summary>A leader and followers of one kind of unit.</summary>
    /// <param name="seed">Two parties of one seed are the same people with the same gear.</param>
    public static ActionCharacterData Party(string unitId, int size, bool isPlayer = false, int seed = 1)
    {
        var unit = FactionDataManager.Instance.GetUnit(unitId) ?? throw new DriveException($"There is no unit \"{unitId}\".");
        var leader = unit.GenerateMapCharacter(seed: seed);
        leader.character!.itemColorId = isPlayer ? PlayerColor : EnemyColor;
        var retinue = Enumerable.Range(seed + 1, size - 1).Select(each => new GenUnitData(unitId, each) { tier = (int)unit.tier });
        return new ActionCharacterData(
            leader.character, leader.inventory!, 0, FactionDataManager.Instance.wandererFactionId, isPlayer, unit.type, [.. retinue]);
    }

    /// <summary>Loads a quick battle, and returns early in its intro.</summary>
    public static void Start(ActionCharacterData p1, ActionCharacterData p2, string? scenery, Action runFrame) =>
        Start(new ActionData { p1 = p1, p2 = p2, actionworldId = scenery }, GameMode.QuickBattle, runFrame);

    public static void Start(ActionData data, GameMode mode, Action runFrame)
    {
        (data.awActivity, data.playerHopperId, data.canRestart) = (ActionworldActivity.Battle, data.PlayerSide, mode == GameMode.QuickBattle);
        (GameManager.Instance.actionData, GameManager.Instance.gameMode) = (data, mode);
        GameManager.Instance.ToQuickBattle();
        StagedCampaign.AwaitScene(runFrame);
    }

    public static void SkipIntro() => Stage.Find<AWActivityBlockBattleIntro>()!.SkipIntro();

    /// <summary>Fells a fighter with a real blow from one of its opponents.</summary>
    public static void Fell(Hopper victim, Hopper? striker = null)
    {
        striker ??= HopperManager.Instance.OpponentsOf(victim).GetClosestAlive(victim.Position);
        var (weapon, fist) = (striker?.primaryWeapon, striker?.Node.GetInChildren<Fist>().First());
        while (victim.IsAlive())
        {
            victim.CannotBeHit = false;
            victim.HitByWeapon(new WeaponHit
            {
                damage = Math.Min(victim.health, int.MaxValue / 4) * 2,
                weapon = weapon,
                fist = weapon is null ? fist : null,
                target = victim.trs[0],
                position = victim.GetCenterPosition(),
            });
        }
    }

    /// <summary>Fells a whole side, reinforcements and all.</summary>
    public static void Rout(int side)
    {
        while (Battle.Sides[side].Standing.FirstOrDefault() is { } victim) Fell(victim);
    }

    public static void ShowThoughts()
    {
        foreach (var ai in Stage.FindAll<HopperAI>().ToList()) Stage.Scene.Add("Thoughts", new HopperAIDebugLabel(ai));
    }
}
