/*
 * Runs the page on which both sides of a coming fight are inspected. OpenAsStartBattle and
 * OpenAsJoinBattle store what the page was opened with, then LineUp orders the sides and fills the
 * columns, then TakeSide and SelectParty set the first choice; that order matters, since each step
 * reads what the one before stored. A new fight has the player's side settled at once, while
 * joining starts with none. Selecting a party points the surrounding menu at it, and going back
 * undoes that.
 */
namespace Vantrel.Game.Overworld.Encounters;

/// <summary>The last look at both sides before a fight, and the choice between them when joining one.</summary>
public sealed partial class MapUIInteractionMenuPreBattle : InteractionPage
{
    private const int NoSide = -1;

    private readonly PreBattleView view = new();

    /// <summary>Side 1, whose leader stands farther east, then side 2.</summary>
    private BattleLineup[] sides = [];
    /// <summary>
    /// Tells where LineUp put the attackers, so that a player who starts the fight can be found
    /// again.
    /// </summary>
    private bool attackerIsP1;
    /// <summary>
    /// An index into sides, 0 or 1, or NoSide. The opposing side is 1 - playerSide, which holds
    /// only once a side is taken.
    /// </summary>
    private int playerSide;

    /// <summary>The map battle being joined; null when the player starts one.</summary>
    private OWBattleData? battle;
    private Wanderer? originalNPC;
    private Location? originalLocation;

    private MapUIInteractionMenuPreBattle(MapUIInteractionMenu menu) : base(menu)
    {
        foreach (var (side, column) in view.Sides.Index())
        {
            // Each pass of the loop has its own side variable, so every handler keeps the side it
            // was made for.
            column.Clicked += index => PartyButtonClicked(side, index);
            view.Join[side].OnClick(() => PlayerJoinSideButtonClicked(side));
        }
        view.Back.OnClick(CloseButtonClicked);
        view.Confirm.OnClick(ConfirmButtonClicked);
    }

    private bool playerJoinedBattle => battle is not null;

    public static MapUIInteractionMenuPreBattle Create(MapUIInteractionMenu menu)
    {
        var page = new MapUIInteractionMenuPreBattle(menu);
        return page.view.Attach(page);
    }

    public string GetTitleText() => playerJoinedBattle ? "Join Battle" : "Start Battle";

    /// <summary>
    /// A location takes precedence over a wanderer; without a location the wanderer must not be
    /// null. The player is lined up as the attacker in both cases.
    /// </summary>
    public void OpenAsStartBattle(Wanderer? wanderer, Location? location)
    {
        (battle, originalNPC, originalLocation) = (null, wanderer, location);
        if (location is null)
            LineUp(BattleLineup.Fresh(Player, Map.GetAllAlliesInPotentialBattle(Player, wanderer!)),
                BattleLineup.Fresh(wanderer!, Map.GetAllAlliesInPotentialBattle(wanderer!, Player)));
        else
            LineUp(BattleLineup.Fresh(Player, Map.GetAllAlliesInPotentialSiege(Player, location, true)),
                BattleLineup.Fresh(location, Map.GetAllAlliesInPotentialSiege(Player, location, false)));

        TakeSide(attackerIsP1 ? 0 : 1);
        // Opens on the first member of the enemy side, since the player's own party needs no
        // inspection.
        SelectParty(1 - playerSide, 0);
        // The battle was asked for already: the page is there to look over the sides, then go.
        Focus.Ready(view.Confirm);
    }

    public void OpenAsJoinBattle(OWBattleData battle, Wanderer? wanderer, Location? location)
    {
        (this.battle, originalNPC, originalLocation) = (battle, wanderer, location);
        LineUp(BattleLineup.Of(battle.attackers, Map.mapBattleSimulator), BattleLineup.Of(battle.defenders, Map.mapBattleSimulator));
        TakeSide(NoSide);

        // A siege opens on its besieger, wherever the player came upon it.
        var shown = Map.mapBattleSimulator.IsLocationBattle(battle) ? Map.mapBattleSimulator.GetWandererFromLocationBattle(battle) : wanderer;
        // Falls to side 1 whenever the party to be shown does not lead side 0, including when
        // there is none.
        SelectParty(sides[0].Leader == shown ? 0 : 1, 0);
    }

    private void LineUp(BattleLineup attackers, BattleLineup defenders)
    {
        // An attacker at X 120 facing a defender at 80 becomes sides[0]; at 80 against 120 it
        // becomes sides[1]. Equal positions favour the attacker.
        attackerIsP1 = attackers.Leader.Tr.Position.X >= defenders.Leader.Tr.Position.X;
        sides = attackerIsP1 ? [attackers, defenders] : [defenders, attackers];
        foreach (var (column, side) in view.Sides.Zip(sides)) column.Show(side.Members);

        // Depends on battle being set before this call. Back is open only to a player who is
        // starting the fight.
        view.Back.Interactable = !playerJoinedBattle;
        interactionMenu.isInPreBattle = true;
        interactionMenu.SetTitleText(GetTitleText());
    }

    private void PartyButtonClicked(int side, int index)
    {
        Play(UISound.Click);
        SelectParty(side, index);
    }

    /// <summary>
    /// Keeps one party selected across both columns, by clearing the other column, and shows that
    /// party in the surrounding menu. The index must exist in the side's members.
    /// </summary>
    private void SelectParty(int side, int index)
    {
        view.Sides[side].Select(index);
        view.Sides[1 - side].Select(-1);

        var member = sides[side].Members[index];
        interactionMenu.UpdateBattleInteraction(member.GetWanderer(), member.GetLocation());
        // A settlement has no character of its own to show, so its commander stands in, generated
        // if need be.
        interactionMenu.UpdateAvatar(member.GetWanderer()?.data ?? member.GetLocation()!.GetOrGenerateNewCommander(), equipmentDrawn: true);
    }

    private void CloseButtonClicked()
    {
        // SelectParty left the menu pointing at whichever party was inspected last, so the pair
        // the page was opened with is restored before moving on.
        interactionMenu.UpdateBattleInteraction(originalNPC, originalLocation);
        interactionMenu.isInPreBattle = false;
        // Without a wanderer the page was reached from a settlement, so that is where it returns;
        // otherwise the talk resumes without a new line being spoken.
        if (originalNPC is null)
        {
            interactionMenu.BackToLocationOverviewMenu(false);
            return;
        }

        interactionMenu.UpdateAvatar(originalNPC.data, interactionMenu.IsHostileInteraction());
        interactionMenu.ToDialogueCustomStart(MapUIInteractionMenuDialogue.Silence);
    }
}
