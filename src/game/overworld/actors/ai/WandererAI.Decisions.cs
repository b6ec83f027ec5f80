/*
 * Picks the next plan of a party that is free. DecideState tries three answers in turn: rest for a
 * wounded party, then the interrupted plan, then the best score from PickBestPlan. That method
 * draws random urges by the party's type, scales some of them by the faction's temper, and adds
 * recruiting and resting, which depend on retinue and rank. The two ignore flags are read while
 * scoring and cleared after a fresh choice.
 */
namespace Vantrel.Game.Overworld.Actors;

// What a party does next when it is free: every plan draws a score, weighted by the faction's temper, and the best wins.
public sealed partial class WandererAI
{
    /// <summary>
    /// Large enough to sink a score below zero whatever else is added: the highest conquest draw of
    /// 49 becomes -950.
    /// </summary>
    private const int OutOfTheQuestion = -999;
    private const int Irresistible = 999;

    /// <summary>Keeps recruiting out of the next decision, after a settlement had nobody to hire.</summary>
    public bool ignoreRecruitState;

    /// <summary>Keeps a party that has just rested from resting again.</summary>
    public bool ignoreRestState;

    private readonly SeededRandom decisionRandom = new(Rng.Range(0, int.MaxValue));

    private FactionBehaviorProfile Temper => wanderer.Faction.data.behavior;
    private bool IsBandit => wanderer.Faction.type == FactionType.Bandit;
    internal bool IsVagrant => wanderer.data.factionId == FactionDataManager.Instance.wandererFactionId;

    public void DecideState()
    {
        if (TryHealthCheck()) return;
        if (HasBackupState())
        {
            ResumeBackupState();
            return;
        }

        ChangeState(PickBestPlan());
        // The flags fall only after PickBestPlan has read them. The early returns above leave them
        // standing for a later decision.
        ignoreRecruitState = false;
        ignoreRestState = false;
    }

    /// <summary>Sends the party to rest, the likelier the worse it is hurt.</summary>
    public bool TryHealthCheck()
    {
        // The chance to rest is the share of health lost: at 0.3 health about seven rolls in ten
        // send the party to rest.
        if (!wanderer.IsSapient() || ignoreRestState || Rng.Value <= wanderer.GetCurrentPartyHealthNormalized()) return false;
        ChangeState(restState);
        return true;
    }

    private WandererAIState PickBestPlan()
    {
        var urges = DrawUrges();
        var temper = Temper;
        // The weights in each product below add up to 1. With expansion 0.2 and aggression 0.4,
        // homely is 0.8 and meek 0.6, so a guard urge of 20 scores 0.7 * 20 = 14.
        float homely = 1f - temper.expansion, meek = 1f - temper.aggression;
        var raidUrge = wanderer.HasEffect(MapCharacterEffectType.Raided) ? 0 : urges.Raid;
        (WandererAIState State, int Score)[] plans =
        [
            (idleState, urges.Idle),
            (workState, urges.Work),
            (guardState, Calc.Round((homely * 0.5f + meek * 0.5f) * urges.Guard)),
            (wanderState, urges.Wander),
            (conquerState, Calc.Round((temper.expansion * 0.8f + temper.aggression * 0.2f) * urges.Conquer)),
            (raidState, Calc.Round(((1f - temper.honor) * 0.6f + temper.aggression * 0.2f + homely * 0.2f) * raidUrge)),
            (recruitState, Calc.Round((temper.mobilization * 0.8f + meek * 0.1f + homely * 0.1f) * DrawRecruitUrge())),
            (restState, DrawRestUrge()),
        ];
        // MaxBy keeps the first of equal scores. Idle stands first and is not drawn below 0, so
        // another plan needs a score above 0 to win.
        return plans.MaxBy(plan => plan.Score).State;
    }

    /// <summary>
    /// Urges left out of a case stay 0 and so cannot beat idling. A monster's 999 for wandering
    /// exceeds what recruiting or resting can draw.
    /// </summary>
    private Urges DrawUrges() => wanderer.data.type switch
    {
        MapCharacterType.Warrior => DrawWarriorUrges(),
        MapCharacterType.Worker => new(Idle: Draw(0, 14), Work: Draw(0, 29)),
        MapCharacterType.Noble => new(Idle: Draw(0, 9), Work: Draw(0, 49)),
        MapCharacterType.Monster => new(Idle: 0, Wander: Irresistible),
        MapCharacterType.Beggar => new(Idle: Draw(10, 19), Work: Draw(10, 49)),
        _ => new(Idle: Draw(0, 14), Wander: Draw(0, 29)),
    };

    private Urges DrawWarriorUrges()
    {
        var settlements = mapManager.GetFactionLocationCount(wanderer.data.factionId);
        // Five followers or fewer count as 0, twenty or more as 1.
        var strength = Calc.Clamp01((wanderer.Retinue.Count - 5) / 15f);
        // Recklessness fills part of what strength lacks. Eleven followers give strength 0.4; with
        // recklessness 0.5 that makes 0.4 + 0.6 * 0.5 = 0.7, so boldness is 35 and conquest draws
        // from 0 to 34.
        var boldness = Calc.Round((strength + (1f - strength) * Calc.Clamp01(Temper.recklessness)) * 50f);
        var urges = new Urges(
            Idle: Draw(0, 9),
            Wander: Draw(0, 19),
            Conquer: Draw(0, Math.Max(0, boldness - 1)),
            Raid: Draw(0, 49),
            Guard: settlements > 0 ? DrawGuardUrge() : 0);
        // Returns before the bonuses below, so these parties get neither the extra raid draw nor
        // the satiety.
        if (wanderer.Faction.type == FactionType.Wanderers) return urges with { Conquer = urges.Conquer + OutOfTheQuestion };

        // A realm that is already large has less appetite for more.
        var satiety = Calc.Round(Utilities.MapRangeClamped(settlements, 0f, 20f, 0f, -30f));
        // Ten settlements give a satiety of -15, and from twenty on it stays at -30, which can
        // push conquest below zero.
        return urges with
        {
            Raid = urges.Raid + Draw(0, 14),
            Conquer = urges.Conquer + Draw(0, wanderer.Faction.type == FactionType.Major ? 29 : 19) + satiety,
        };
    }

    /// <summary>
    /// Ranges from 0 to 48 while a settlement is threatened, and from -20 to 9 otherwise.
    /// </summary>
    private int DrawGuardUrge() =>
        Draw(0, 29) + (mapManager.FactionHasThreatenedLocation(wanderer.data.factionId) ? Draw(0, 19) : -20);

    private int DrawRecruitUrge()
    {
        int count = wanderer.Retinue.Count, room = wanderer.data.GetMaxRetinueSize();
        // The check for a full retinue also covers a room of 0, which the division below could not
        // take.
        if (wanderer.data.type == MapCharacterType.Beggar || ignoreRecruitState || count >= room) return OutOfTheQuestion;

        // The emptier the retinue, the higher the draw. Bands are tested from the top, so 5 of 20,
        // exactly 0.25, falls in the second and draws 30 to 59.
        var urge = ((float)count / room) switch
        {
            < 0.25f => Draw(40, 79),
            < 0.5f => Draw(30, 59),
            < 0.75f => Draw(20, 39),
            < 0.99f => Draw(0, 19),
            _ => 0,
        };
        // These deductions add up, so a worker of the wanderer faction loses 40 to 98 and often
        // ends below zero.
        if (wanderer.data.type == MapCharacterType.Worker) urge -= Draw(20, 49);
        if (IsBandit) urge -= Draw(10, 29);
        if (IsVagrant) urge -= Draw(20, 49);
        return urge;
    }

    private int DrawRestUrge()
    {
        // A bandit leader draws from 40 to 98, a bandit lord from 30 to 58; other ranks get
        // nothing here.
        var urge = wanderer.data.factionRank switch
        {
            FactionRank.Lord when !ignoreRestState => Draw(20, 39) + (IsBandit ? Draw(10, 19) : 0),
            FactionRank.Leader when !ignoreRestState => Draw(20, 59) + (IsBandit ? Draw(20, 39) : 0),
            _ => 0,
        };
        return urge + (IsVagrant && wanderer.data.type == MapCharacterType.Warrior ? Draw(0, 29) : 0);
    }

    /// <summary>
    /// Both bounds can be drawn; the added 1 makes up for the exclusive upper end of Next.
    /// </summary>
    private int Draw(int least, int most) => decisionRandom.Next(least, most + 1);

    private readonly record struct Urges(int Idle, int Work = 0, int Guard = 0, int Wander = 0, int Conquer = 0, int Raid = 0);
}
