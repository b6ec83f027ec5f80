/*
 * Runs the loot screen from payment to leaving. The first StartBlock gathers the spoils for the
 * kind of activity, binds both lists, adds gold and power to ActionData, and starts the
 * announcement if there is any to show. FinalizeBlock then settles the display, either at the end
 * of the announcement or at once. Items move only when the player asks, and the spoils object
 * holds whatever has not been taken.
 */
namespace Vantrel.Game.Activities;

/// <summary>Closes a won fight: pays the gold and power, and lets the player pick from the loot. What is left in it is lost.</summary>
public sealed partial class AWActivityBlockLoot : AWActivityBlock
{
    private const string LeavingQuestion = "You are going to lose loot. Are you sure?";

    private readonly LootView view;
    private ActionCharacterData player = null!, enemy = null!;
    private Spoils spoils = null!;

    private AWActivityBlockLoot(AWActivityManager scene, LootView view) : base(scene, view)
    {
        this.view = view;
        BindOutro(view.Frame);
        view.Loot.itemSelected += (type, id) => ItemSelected(view.Loot, type, id);
        view.Bag.itemSelected += (type, id) => ItemSelected(view.Bag, type, id);
        view.Loot.itemDeselected += UpdateButtons;
        view.Bag.itemDeselected += UpdateButtons;
        view.LootAll.Clicked += LootAll;
        view.LootOrDiscard.Clicked += LootOrDiscard;
    }

    public static AWActivityBlockLoot Create(AWActivityManager scene) => new(scene, new LootView());

    public override bool ShouldShowBlock() => ActionData.PlayerWon;

    /// <summary>
    /// Initialize must run just once, as it adds the gold and power to the player's totals; a later
    /// start only clears the selection.
    /// </summary>
    public override void StartBlock()
    {
        if (!initialized) Initialize();
        Deselect();
    }

    public override void FinalizeBlock()
    {
        base.FinalizeBlock();
        // Stops the announcement before the totals are written, so that it cannot go on changing
        // the box that ShowTotals hides.
        StopAllRoutines();
        ShowTotals();
    }

    protected override void EndButtonClicked()
    {
        Sounds.UI(UISound.Confirm);
        // Leaving with an empty loot bag needs no question; otherwise EndBlock runs only as the
        // answer to the modal.
        if (spoils.Bag.bag.Count == 0) EndBlock();
        else GameManager.Instance.binaryChoiceModal.Confirm(LeavingQuestion, "Yes, continue", "No, go back", EndBlock, leadsToAnotherScene: true);
    }

    private void Initialize()
    {
        initialized = true;
        // Sides are numbered 0 for p1 and 1 for p2, so 1 - side is the opponent.
        int side = ActionData.p1.isPlayer ? 0 : 1;
        (player, enemy) = (ActionData.LeaderOf(side), ActionData.LeaderOf(1 - side));
        // Has to come before the lists are bound, because a tournament replaces player.inventory
        // in here and the bag must show the new one.
        spoils = Gather(side);
        view.Loot.Init(spoils.Bag, displayBagOnly: true, "Loot", Utilities.maxInventorySize, valueMultiplier: 1f, colorValueText: false);
        view.Bag.Init(player.inventory, displayBagOnly: true, "Bag", player.character.GetBagCapacity(),
            valueMultiplier: 1f, colorValueText: false);
        view.Item.SetCharacterSkills(player.character.skills);
        view.Item.SetComparisonInventory(player.inventory);
        view.Item.SetViewerRace(player.character.race);

        // Writes the old totals before the gain is added, so they stay on screen during the
        // announcement: 100 gold with 20 won shows 100 until ShowTotals writes 120.
        view.Currency.Text = Coins(ActionData.playerGold, ActionData.playerPower);
        ActionData.playerGold += spoils.Gold;
        ActionData.playerPower += spoils.Power;
        if (spoils.Gold > 0 || spoils.Power > 0) StartRoutine(AnnounceGains());
        else FinalizeBlock();
    }

    private Spoils Gather(int side)
    {
        switch (Activity.type)
        {
            case ActionworldActivity.Battle:
                var haul = Spoils.OfBattle(player.character.skills, ActionData.AlliesOf(side).Length, ActionData.PartiesOf(1 - side));
                // Richness lies between 0 and 1, so a battle gives from 1 to 2 of practice, more
                // for a fuller haul.
                Practise(player.character, Skill.Roguery, 1f + haul.Richness);
                return haul;
            case ActionworldActivity.ArenaTournament:
                // The prizes go into the player's own bag, not into the one that came with the arena's kit.
                player.inventory = ActionData.playerInventory!;
                return Spoils.OfRound(GameManager.Instance.arenaTournament!);
            case ActionworldActivity.ExecuteCharacter:
                return Spoils.OfExecution(ActionData.p2);
            default:
                return new Spoils();
        }
    }
}
