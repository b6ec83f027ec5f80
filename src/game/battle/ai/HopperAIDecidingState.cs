namespace Vantrel.Game.Battle;

/// <summary>
/// An action state that makes up its mind whenever a timer runs out. Each choice scores a random draw plus what the
/// situation adds, and the highest wins.
/// </summary>
internal abstract class HopperAIDecidingState(HopperAI ai) : HopperAIActionState(ai)
{
    private const int WoundedHealth = 50;
    private const float StandOff = 2f;

    /// <summary>What standing idle scores for a fighter that has ended up behind its opponent: it must walk back first.</summary>
    private const int OutOfPlace = 100;

    public float decisionTimer { get; protected set; }

    /// <summary>The last decision, in a word.</summary>
    public string Decision { get; protected set; } = "";

    protected bool smart { get; private set; }
    protected bool bold { get; private set; }
    protected bool StancesDiffer => ai.targetHopper is { } opponent && opponent.highStance != hopper.highStance;
    protected int IdleBonus => ai.IsInFrontOfOpponent() ? 0 : OutOfPlace;

    protected int RecoverBonus => hopper.stamina >= Utilities.staminaRecoveredThreshold ? 0
        : (hopper.stamina < Utilities.staminaTiredThreshold ? 20 : 10) + (smart || !bold ? 10 : 0);

    public override void LogicUpdate()
    {
        base.LogicUpdate();
        if (decisionTimer > 0f) decisionTimer -= Time.Delta;
        else DecideAction();
    }

    protected static int Draw() => Rng.Range(0, 10);

    protected static bool OneIn(int count) => Rng.Range(0, count) == 0;

    /// <summary>The place of the highest score; of equal ones, the first.</summary>
    protected static int Best(params ReadOnlySpan<int> scores)
    {
        var best = 0;
        for (var i = 1; i < scores.Length; i++)
            if (scores[i] > scores[best]) best = i;
        return best;
    }

    /// <summary>Picks an opponent and a mood for a new plan. With nobody left to fight, the AI goes idle instead.</summary>
    protected Hopper? SizeUp()
    {
        lungeQueued = false;
        var opponents = HopperManager.Instance.OpponentsOf(hopper);
        ai.targetHopper = OneIn(5) ? opponents.GetRandomAlive() : opponents.GetClosestAlive(hopper.Position);
        if (ai.targetHopper is null)
        {
            ai.SetIdle();
            return null;
        }
        ai.aggressiveness = RollMood();
        ClearQueue();
        RollTemper();
        return ai.targetHopper;
    }

    protected void RollTemper() => (smart, bold) = (ai.IntelligenceCheck(), ai.AggressivenessCheck());

    protected void DecideAgainAfter(float delay) => decisionTimer = delay + ai.GetRandomActionDecisionTimer();

    protected void Idle()
    {
        if (smart && StancesDiffer || OneIn(3)) QueueAction(ActionType.Still);
        ai.SetTargetRangeToOpponent(StandOff);
        Decision = "Idling";
    }

    // Veterans are more often aggressive, and the wounded always are.
    private int RollMood()
    {
        if (hopper.health < WoundedHealth) return Rng.RangeInclusive(7, 9);
        float chance = Utilities.MapRangeClamped(hopper.character.level, 0f, Utilities.maxLevel, 0.3f, 0.9f);
        return Rng.Chance(chance) ? Rng.RangeInclusive(5, 9) : Rng.RangeInclusive(0, 4);
    }
}
