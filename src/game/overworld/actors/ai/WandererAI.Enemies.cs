/*
 * Decides whether an enemy in sight changes what the party does. TryEnemyCheck runs on a timer and
 * finds the closest hostile party; one that is not sapient attacks it outright, while a sapient
 * one lets TryConfront compare both sides as Force values and roll against the faction's temper. A
 * true result means the state has been changed, so a calling state should do nothing more in that
 * update.
 */
namespace Vantrel.Game.Overworld.Actors;

// Every few seconds a party sizes up the nearest enemy, and attacks, flees or carries on.
public sealed partial class WandererAI
{
    private const float AnyDistance = 999f;
    private const float EnemyCheckFrequencyMin = 1f;
    private const float EnemyCheckFrequencyMax = 3f;

    public float enemyCheckTimer;

    /// <summary>Returns whether the party changed its state.</summary>
    public bool TryEnemyCheck(
        bool forceCheck = false, AIEnemyCheckType checkType = AIEnemyCheckType.All, float withinRadius = AnyDistance)
    {
        // Time passes only through calls to this method, so a state that does not call it leaves
        // the timer where it is. A forced check restarts the timer too.
        enemyCheckTimer -= Time.Delta;
        if (enemyCheckTimer > 0f && !forceCheck) return false;
        enemyCheckTimer = Rng.Range(EnemyCheckFrequencyMin, EnemyCheckFrequencyMax);

        if (mapManager.FindClosestHostileWanderer(wanderer, withinRadius) is not { } enemy) return TryCallOffChase();
        // Nobody can join a full side, so the party carries on with its plan.
        if (enemy.IsInBattle() && BattleSideToJoinIsFull(enemy)) return false;
        // An enemy already being pursued is left to the running chase; confronting him again would
        // restart its timer and distance.
        if (wanderer.IsSapient()) return wanderer.InteractableTarget != enemy && TryConfront(enemy, checkType);

        Attack(enemy);
        return true;
    }

    public bool BattleSideToJoinIsFull(Wanderer target) =>
        mapManager.GetBattleInvolvingWanderer(target) is { } battle && GetSides(battle, target).Ours.IsFull();

    /// <summary>
    /// Ends a chase when no hostile party is found any more, for instance after peace was made.
    /// </summary>
    private bool TryCallOffChase()
    {
        if (State != attackState || wanderer.InteractableTarget?.Type != MapInteractableType.Wanderer) return false;
        SetIdle();
        return true;
    }

    private bool TryConfront(Wanderer enemy, AIEnemyCheckType checkType)
    {
        // Each side is gathered with the allies who would join it, hence the two calls with
        // swapped roles.
        var ours = Muster(wanderer, enemy);
        var theirs = Muster(enemy, wanderer);
        if (enemy.IsInBattle())
        {
            if (mapManager.GetBattleInvolvingWanderer(enemy) is not { } battle) return false;

            // What is left of the enemy's strength is counted with his side.
            var sides = GetSides(battle, enemy);
            ours += Muster(sides.Ours);
            theirs += Muster(sides.Theirs) + new Force(-enemy.GetTotalRating(), 0);
        }

        var isOutmatched = IsOutmatched(ours, theirs);
        // Honor is the chance to spare someone who is no warrior: at 0.8, about four in five go
        // free.
        var isSpared = !enemy.IsWarrior() && Rng.Value <= Temper.honor;
        var wantsAttack = Rng.Value < Temper.aggression && !isOutmatched && !isSpared && checkType != AIEnemyCheckType.FleeOnly;
        // Attacking takes a warrior of our own, fleeing a warrior on the other side. Being
        // outmatched rules out wantsAttack, so the two never compete.
        var acts = wantsAttack ? wanderer.IsWarrior() : isOutmatched && enemy.IsWarrior() && checkType != AIEnemyCheckType.AttackOnly;
        if (!acts) return false;

        // Must precede Attack and Flee: both replace State, and ChangeState would end a player's
        // order if no backup existed.
        SaveCurrentStateAsBackupState();
        if (wantsAttack) Attack(enemy);
        else Flee(enemy);
        return true;
    }

    // The reckless overrate themselves, and nobody fears a side with far fewer heads.
    private bool IsOutmatched(Force ours, Force theirs)
    {
        // Runs from 0.5 to 2. With the factor 1.2 below, a strength of 100 counts as 60 for the
        // most cautious and 240 for the most reckless.
        var confidence = Calc.Clamp01(Temper.recklessness) * 1.5f + 0.5f;
        // Four enemy heads are feared as 8 to 12, so a side with 12 heads of its own does not
        // count as outmatched, however strong the enemy is.
        var headsFeared = Rng.Range(2f, 3f) * theirs.Heads;
        return confidence * ours.Strength * 1.2f < theirs.Strength && headsFeared > ours.Heads;
    }

    private void Attack(Wanderer enemy)
    {
        ChangeState(attackState);
        attackState.AttackWanderer(enemy);
    }

    private void Flee(Wanderer enemy)
    {
        ChangeState(fleeState);
        fleeState.FleeFromWanderer(enemy);
    }

    /// <summary>
    /// Ours is the side facing the enemy, which this party would join; it need not be in the battle
    /// yet.
    /// </summary>
    private (OWBattleSideData Ours, OWBattleSideData Theirs) GetSides(OWBattleData battle, Wanderer enemy) =>
        mapManager.GetOppositeBattleSideTypeOfWanderer(battle, enemy) == OWBattleSideType.Defender
            ? (battle.defenders, battle.attackers)
            : (battle.attackers, battle.defenders);

    private Force Muster(Wanderer party, Wanderer opponent)
    {
        var force = Force.Of(party);
        foreach (var ally in mapManager.GetAllAlliesInPotentialBattle(party, opponent)) force += Force.Of(ally);
        return force;
    }

    private static Force Muster(OWBattleSideData side)
    {
        var totals = OWBattleUIAggregator.Compute(side);
        return new Force(totals.currentHealth, totals.retinueCount);
    }

    private readonly record struct Force(int Strength, int Heads)
    {
        /// <summary>
        /// The leader is the extra head, so a party whose retinue is dead still counts as one.
        /// </summary>
        public static Force Of(Wanderer party) => new(party.GetTotalRating(), party.GetRetinueUnitsAlive() + 1);

        public static Force operator +(Force a, Force b) => new(a.Strength + b.Strength, a.Heads + b.Heads);
    }
}
