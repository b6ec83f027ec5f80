/*
 * Handles the choice of a side and the step from the page into a battle. TakeSide records the
 * choice and repaints both columns, and Confirm opens only once a side is taken, which is what
 * lets SetUpFight index the sides by playerSide. Confirming either sets up a new fight or takes a
 * running one off the map first.
 */
namespace Vantrel.Game.Overworld.Encounters;

// Taking a side, and going to battle.
public sealed partial class MapUIInteractionMenuPreBattle
{
    private void PlayerJoinSideButtonClicked(int side)
    {
        Play(UISound.Click);
        // Choosing the side already taken gives it up again, which closes Confirm until another
        // choice is made.
        TakeSide(side == playerSide ? NoSide : side);
    }

    private void TakeSide(int side)
    {
        playerSide = side;
        for (int each = 0; each < sides.Length; each++) ShowSide(each, isPlayers: each == side);

        view.Confirm.Interactable = side != NoSide;
        view.Info.Text = side == NoSide
            ? BattleConsequences.Undecided
            : BattleConsequences.GetRelationsChangesAsText(Player.data.factionId, sides[side], sides[1 - side]);
    }

    private void ShowSide(int side, bool isPlayers)
    {
        var (title, join) = (view.Sides[side].Title, view.Join[side]);
        // The player's rating is added only when joining, and only to the side taken: a side of
        // 1,200 joined by a player of 300 reads 1,500, and drops back to 1,200 if the player
        // leaves it.
        title.Text = $"{sides[side].Strength + (isPlayers && playerJoinedBattle ? Player.GetTotalRating() : 0):n0}";
        title.Color = isPlayers ? Utilities.playerColor : Color.White;

        (join.Active, join.Selected, join.ClicksWhenSelected) = (playerJoinedBattle, isPlayers, true);
        if (isPlayers) join.ShowTarget(Player);
        else (join.Text, join.Icon.Sprite, join.Look) = ("(Join Side)", null, Theme.Button);
    }

    private void ConfirmButtonClicked()
    {
        Play(UISound.Confirm);
        if (battle is null) SetUpFight();
        else TakeOver(battle);
    }

    // The map's battle must not be saved, or it would be fought again after the player's.
    private void TakeOver(OWBattleData running)
    {
        var battles = Map.mapBattleSimulator.battles;
        int index = battles.IndexOf(running);
        // The battle may have finished or left the simulator's list while the page was open.
        if (running.ended || index < 0)
        {
            NotificationManager.Instance.SimpleText("The battle is already over");
            interactionMenu.Close();
            return;
        }

        battles.RemoveAt(index);
        // A set-up that fails puts the battle back at its old index, so the map goes on with it in
        // the same order as before.
        if (!SetUpFight()) battles.Insert(index, running);
    }

    private bool SetUpFight()
    {
        var (own, enemy) = (sides[playerSide], sides[1 - playerSide]);
        // The player and the enemy leader are handed over separately, so neither is listed here.
        // When joining, the leader of the player's own side counts among the friends. OfType drops
        // a settlement, which is passed on its own.
        Wanderer[] friends = [.. own.Members.OfType<Wanderer>().Where(party => party != Player)], foes = [.. enemy.Allies];
        Game.actionData.playerHopperId = playerSide;

        // No settlement leading either side means a battle in the open.
        if ((own.Leader.GetLocation() ?? enemy.Leader.GetLocation()) is not { } settlement)
            return Map.SetupBattleWithWanderer(Player, enemy.Leader.GetWanderer()!, friends, foes);

        // An enemy leader who is no wanderer is the settlement itself, so the player's side is the
        // one besieging.
        var besiegers = enemy.Leader.GetWanderer() is null ? own : enemy;
        Game.actionData.referenceIntC = besiegers.Leader.GetWanderer()!.data.factionId;
        return Map.SetupBattleWithLocation(Player, enemy.Leader.GetWanderer() ?? Player, settlement, friends, foes);
    }
}
