/*
 * Works out the price and the dice difficulty of capturing one party, and takes the payment. The
 * price is fixed on construction from the target's retinue and rating, whereas HasShackles and
 * HasPower look at the player's current stock. The end-of-battle menu tests those two before it
 * offers the attempt, then calls Check for the roll and Pay once the dice have been thrown.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>What it takes to put a beaten party in chains. The price is paid whether or not the attempt succeeds.</summary>
internal sealed class CaptureTerms(Wanderer player, Wanderer target)
{
    private const float PowerPerRating = 0.1f, DifficultyPerSkill = 0.2f;
    private const int LeastDifficulty = 3, MostDifficulty = 20;

    public InventoryItem Shackles { get; } = new(ItemType.Goods, "shackles", target.Retinue.Count + 1);
    /// <summary>
    /// A tenth of the target's maximum rating, and at least 1: a rating of 250 costs 25, a rating
    /// of 4 rounds to 0 and costs 1.
    /// </summary>
    public int Power { get; } = Math.Max(1, Calc.Round(target.GetMaxTotalRating() * PowerPerRating));

    public bool HasShackles => player.Inventory.CountOfItemInBag(Shackles) >= Shackles.count;
    public bool HasPower => PlayerDataManager.Instance.player.power >= Power;

    /// <summary>Against the party's own leader, or against the captor who got there first.</summary>
    public SkillCheckInfo Check()
    {
        int resistance = target.GetCaptor()?.Leader.skills.chainmastery ?? target.Leader.skills.leadership;
        var attribute = Utilities.GetParentAttribute(Skill.Chainmastery);
        // A resistance of 50 gives 10; 10 gives 2, raised to 3; 120 gives 24, lowered to 20.
        int difficulty = Calc.Clamp(Calc.Round(DifficultyPerSkill * resistance), LeastDifficulty, MostDifficulty);
        return new SkillCheckInfo(difficulty, attribute, player.Leader.skills.GetLevelOfSkill(attribute));
    }

    /// <summary>
    /// Does not test whether the player can afford the price, and ignores whether the shackles were
    /// removed, so check HasShackles and HasPower beforehand.
    /// </summary>
    public void Pay()
    {
        player.Inventory.TryRemoveItemFromBag(Shackles, out _);
        PlayerDataManager.Instance.ChangePower(-Power);
        player.mapManager.ui.UpdatePower();
        NotificationManager.Instance.SimpleText($"You lost x{Shackles.count} Shackles and <sprite name=power> {Power}");
    }

    public void Describe(SummaryText text) => text.H3("Requirements")
        .Item("Items", HasShackles
            ? $"{Utilities.Colored($"x{Shackles.count}", Utilities.secondaryColor)} Shackles"
            : Utilities.Colored($"x{Shackles.count} Shackles", Utilities.badColor))
        .Item("Power", $"{(HasPower ? $"{Power}" : Utilities.Colored($"{Power}", Utilities.badColor))} <sprite name=power>");
}
