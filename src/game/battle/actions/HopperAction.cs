namespace Vantrel.Game.Battle;

/// <summary>How a fighting style performs one action. The timers are seconds at speed 1.</summary>
public sealed class HopperAction
{
    public ActionType type;
    public float prepTimer, windUpTimer, holdTimer, execTimer, coolDownTimer;
    public bool isMeleeAttack;
    public AttackType attackType;
    public DamageIntensity damageIntensity;

    /// <summary>The hold phase lasts for as long as the input is held.</summary>
    public bool shouldHold;
    public bool stanceIndependent;
    public bool highStance;
    public bool endInStanceSwitch;

    public int Intensify(int damage) => damageIntensity switch
    {
        DamageIntensity.Weak => Calc.Round(damage * 0.9f),
        DamageIntensity.Strong => Calc.Round(damage * 1.1f),
        _ => damage,
    };
}
