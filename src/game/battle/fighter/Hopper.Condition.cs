/*
 * Holds the fighter's health, stamina, tiredness and stuns, with the timers that end them. Stamina
 * costs and regained points go through ChangeStamina, which also decides when tiredness begins and
 * ends. A stun takes two forms: GetStunned sets a timed flag, while StunnedByBlock relies on the
 * recoil action it starts. RegenerateStamina and CountDownConditions advance the timers by
 * Time.Delta, so they belong in the per-frame update, and ResetCondition loads the starting values
 * from the character.
 */
namespace Vantrel.Game.Battle;

// Health, stamina, tiredness and stuns.
public sealed partial class Hopper
{
    private const float StaminaRegenPause = 0.5f;
    private const float BlockStunStamina = 40f;
    private const float DamagePopupSeconds = 0.75f;

    /// <summary>Above 0 standing, 0 knocked out, -1 dead.</summary>
    public int health = 100;
    public int maxHealth = 100;
    public int stamina = 100, maxStamina = 100;
    public bool stunned;
    public float revivedByCommanderChance;
    public bool canLevelSkills;

    private readonly List<HopperStatusEffect> statusEffects = [];
    private float lowStartingHealthSurvivalPenalty;
    private float staminaRegenCoolDownTimer, staminaTimer;
    private float stunTimer, cannotBeHitTimer, criticalHitImmunityTimer;

    /// <summary>It is in the middle of a dodge.</summary>
    public bool CannotBeHit { get; set; }

    internal float StaminaAttackMultiplier => stamina >= Utilities.staminaThreshold ? 1f : Utilities.MapRangeClamped(
        stamina, 0f, Utilities.staminaThreshold, Utilities.minStaminaAttackMultiplier, Utilities.maxStaminaAttackMultiplier);

    private bool IsTired => HasStatusEffect(HopperStatusEffectType.Tired);

    /// <summary>
    /// Covers both forms of stun. Hop and CanJump test only the flag, so a recoil from a perfect
    /// block does not by itself hold the feet.
    /// </summary>
    public bool IsStunned() => stunned || currentAction?.type == ActionType.AttackBlocked;

    public bool CanBeCriticallyHit() => criticalHitImmunityTimer <= 0f;

    public void ChangeStamina(int change)
    {
        int before = stamina;
        stamina += change;
        if (change < 0) staminaRegenCoolDownTimer = StaminaRegenPause;
        // Judged on the raw sum, before the clamp: 5 points less 10 are weighed as -5 and stored
        // as 0. Between the two thresholds neither branch runs, so tiredness does not flicker
        // around a single value.
        if (stamina < Utilities.staminaTiredThreshold) AddStatusEffect(HopperStatusEffectType.Tired);
        else if (stamina > Utilities.staminaRecoveredThreshold) RemoveStatusEffect(HopperStatusEffectType.Tired);

        stamina = Calc.Clamp(stamina, 0, maxStamina);
        if (stamina != before) staminaUpdated?.Invoke(stamina);
    }

    /// <summary>
    /// Searches with a freshly made effect, so HopperStatusEffect has to compare by its type and
    /// not by identity.
    /// </summary>
    public bool HasStatusEffect(HopperStatusEffectType type) => statusEffects.Contains(new HopperStatusEffect(type));

    public void AddStatusEffect(HopperStatusEffectType type)
    {
        // Tired is the only effect accepted here, and a second one is turned away, so sound and
        // remark come once per bout of tiredness.
        if (type != HopperStatusEffectType.Tired || IsTired) return;
        statusEffects.Add(new HopperStatusEffect(type));
        gruntTimer = VoiceCoolDown;
        Sounds.Tired(character.male, Position, character.race);
        ShowTiredness(true, "<size=0.2>Tired!</size>");
    }

    public void RemoveStatusEffect(HopperStatusEffectType type)
    {
        if (statusEffects.Remove(new HopperStatusEffect(type))) ShowTiredness(false, "<size=0.2>Recovered!</size>");
    }

    public void GetStunned()
    {
        // A fighter that is sheathing ignores the stun altogether: no recoil and no timer.
        if (activeAction.type == ActionType.Sheathe) return;
        SetWeaponCanDamage(false);
        ToggleBlocking(false);
        // Has to be asked before Recoil, which overwrites activeAction and with it the sign that a
        // shot was under way.
        if (IsMissileAction(activeAction.type))
        {
            RearmAfterMissile();
            RefreshStyle();
        }

        Recoil();
        StopMove();
        StopAiming();
        (stunned, stunTimer) = (true, StunTime);
    }

    /// <summary>Its own blow met a perfect block. It counts as stunned only while it recoils.</summary>
    public void StunnedByBlock(float blockPower)
    {
        SetWeaponCanDamage(false);
        // A block power of 0.5 costs 20 plus 1 to 10, so 21 to 30. The popup shows this full cost
        // even when less stamina was left to lose.
        int cost = Calc.Round(blockPower * BlockStunStamina) + Rng.RangeInclusive(1, 10);
        ChangeStamina(-cost);
        ShowLoss(cost, Utilities.staminaDamageColor, Torso.Position + Torso.Up * 0.4f);
        Recoil();
    }

    public void BlockedWithShield(bool perfectBlock) => BlockedWithWeapon(perfectBlock);

    public void BlockedWithWeapon(bool perfectBlock)
    {
        TryLevelProfieciencyFromBlock(perfectBlock);
        blocked?.Invoke(perfectBlock);
    }

    public void Parried()
    {
        FightSounds.CloseCall(Position);
        parried?.Invoke();
    }

    public void TryLevelProfieciencyFromBlock(bool perfectBlock)
    {
        if (canLevelSkills && IsBlocking()) Practise(Skill.Blocking, perfectBlock);
    }

    /// <summary>Two blades or two fists land twice as often, so half of their blows teach nothing.</summary>
    public void TryLevelProfieciencyFromAttack(Skill proficiency, int damage, bool critical)
    {
        if (!canLevelSkills || proficiency is Skill.DualWielding or Skill.Unarmed && Rng.Chance(0.5f)) return;
        Practise(proficiency, critical);
    }

    private void Practise(Skill skill, bool excelled)
    {
        int levels = SkillLevelUpService.TryLevelUpSkill(character, skill, excelled ? 1.5f : 1f);
        if (levels > 0) skillIncreased?.Invoke(this, skill, levels);
    }

    /// <summary>1 with stamina to spare, sinking to <paramref name="exhausted"/> with none.</summary>
    private float Vigour(float exhausted) => Utilities.MapRangeClamped(stamina, 0f, Utilities.staminaThreshold, exhausted, 1f);

    private void ResetCondition()
    {
        (health, maxHealth) = (character.health, character.skills.maxHealth);
        // Fixed from the health the fighter starts with; Fall hands it to the survival roll later,
        // whatever has been lost since. Health and maxHealth must be set first.
        lowStartingHealthSurvivalPenalty = Utilities.GetLowStartingHealthSurvivalPenalty(health, maxHealth);
        stamina = maxStamina = character.skills.maxStamina;
        statusEffects.Clear();
    }

    private void Recoil()
    {
        activeAction = new HopperActiveAction(ActionType.AttackBlocked, ready: true);
        PerformAction(ActionType.AttackBlocked, isCombo: false);
        // Drops the queued action, so that input given before the blow does not follow the recoil.
        queuedAction = default;
    }

    private void RegenerateStamina()
    {
        if (!HasRunOut(ref staminaRegenCoolDownTimer) || ragdolled || stamina >= maxStamina) return;
        if (staminaTimer > 0f)
        {
            staminaTimer -= Time.Delta * StaminaRegenRate * (activeAction.type == ActionType.Backward ? 0.5f : 1f);
            return;
        }
        // The timer falls from 1, and what it overshoots is paid out too: at -1 after a long frame
        // this gives Round(2) = 2 points, so a slow frame rate costs no stamina. A positive change
        // leaves the regeneration pause alone.
        ChangeStamina(Calc.Round(1f - staminaTimer));
        staminaTimer = 1f;
    }

    private void CountDownConditions()
    {
        // The subtraction sits behind the flag, so stunTimer runs only during a stun.
        if (stunned && (stunTimer -= Time.Delta) <= 0f) stunned = false;
        if (criticalHitImmunityTimer > 0f) criticalHitImmunityTimer -= Time.Delta;
        if (CannotBeHit && HasRunOut(ref cannotBeHitTimer)) CannotBeHit = false;
        if (gruntTimer > 0f) gruntTimer -= Time.Delta;
    }

    private void ShowTiredness(bool tired, string remark)
    {
        faceAnim.SetBool(TiredFace, tired);
        ShowRemark(remark, Head.Position + new Vector2(0f, 0.1f), 1f);
    }

    private void ShowLoss(int points, Color color, Vector2 position)
    {
        if (ShowDamageNumbers) PopupManager.Instance.DisplayPopup($"-{points}", color, position, DamagePopupSeconds);
    }
}
