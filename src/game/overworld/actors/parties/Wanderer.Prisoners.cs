/*
 * Handles captivity, which is recorded on the prisoner's side: its ai is in prisonerState, and
 * that state names the captor. A captor therefore asks mapManager for its prisoners, and
 * AddPrisoner simply calls StartPrisonering on the captive. Letting go works through StartRouting,
 * given the captor's position.
 */
namespace Vantrel.Game.Overworld.Actors;

// A prisoner is a party of its own that trails behind its captor.
public sealed partial class Wanderer
{
    public bool IsPrisoner() => ai.IsIn(ai.prisonerState);

    /// <summary>
    /// Null for a party that is free, even if prisonerState still holds an earlier captor.
    /// </summary>
    public Wanderer? GetCaptor() => IsPrisoner() ? ai.prisonerState.captor : null;

    public bool IsPrisonerOf(Wanderer wanderer) => GetCaptor() == wanderer;

    public bool CanTakePrisoners() =>
        data.type == MapCharacterType.Warrior && Faction.type is not (FactionType.Fauna or FactionType.Monsters);

    public int AvailablePrisonerSlots() => Leader.skills.MaxPrisonerSlots - mapManager.CountPrisonersOfWanderer(this);

    public void AddPrisoner(Wanderer wanderer) => wanderer.StartPrisonering(this);

    public void RemovePrisoner(Wanderer wanderer)
    {
        // A party held by someone else, or by nobody, is left alone.
        if (wanderer.IsPrisonerOf(this)) wanderer.StartRouting(Position.X, Position.Y);
    }

    public void ClearAllPrisoners()
    {
        foreach (var prisoner in mapManager.GetListOfPrisonersOfWanderer(this))
        {
            RemovePrisoner(prisoner);
            prisoner.ShowPopup("Escaped!");
        }
    }

    public void StartPrisonering(Wanderer captor)
    {
        if (IsPlayer()) PlayerDataManager.Instance.RecordFight(FightOutcome.Captured);
        // IsPrisoner reads this state, so it is set before the steps below that treat the party as
        // captive.
        ai.ChangeState(ai.prisonerState);
        TakeControlFromPlayer();
        icon.SetStatusIcon(WandererStatus.Prisoner);
        ShowAsHeld(true);
        ai.prisonerState.FindAndFollowCaptor(captor.index);
        // Whoever was after this party hears of the capture once it is complete, and can give up
        // the pursuit.
        becameUninteractable?.Invoke(HaltCause.Captured);
        if (IsPlayer()) mapManager.ui.UpdateActiveQuest();
    }

    public void StopPrisonering()
    {
        ShowAsHeld(false);
        StandDown();
        if (IsPlayer()) mapManager.ui.UpdateActiveQuest();
    }
}
