/*
 * Decides which party the player commands, and keeps the data, input, camera and HUD in step with
 * that choice. InitPlayerWanderer hands over to SetActivePlayerWanderer, which swaps the parties,
 * and then to SetPlayerControlledByAI, which sets the input lock. The gold and power methods
 * change the stored value first and redraw the HUD after it. The quest methods turn the tracked
 * quest into at most one map target for the marker.
 */
namespace Vantrel.Game.Overworld;

public sealed partial class MapManager
{
    /// <summary>A party that is routing, captive or resting stays in the hands of its AI.</summary>
    public void InitPlayerWanderer(int playerWandererId)
    {
        SetActivePlayerWanderer(playerWandererId, disableAI: wanderers[playerWandererId].IsInteractable());
        // Reads the AI switch back after the swap, so input is locked just when the AI has kept
        // the party.
        SetPlayerControlledByAI(ActivePlayerWanderer.ai.Enabled, lockInput: true, tapToUnlock: false);
    }

    public void SetActivePlayerWanderer(int playerWandererId, bool disableAI)
    {
        // The old party is captured before the property is overwritten, since its handler must
        // still be removed below.
        var (previous, party) = (ActivePlayerWanderer, wanderers[playerWandererId]);
        ActivePlayerWanderer = party;
        Player.activePlayerWandererId = playerWandererId;
        Factions.currentPlayerFactionId = party.data.factionId;

        if (previous is not null)
        {
            previous.SetAsActivePlayerWanderer(false);
            previous.ai.Enabled = true;
            // Removed here and added again below, so choosing the same party twice still leaves
            // one handler on it.
            previous.aiPath.destinationReached -= mapInput.OnPlayerWandererDestinationReached;
        }

        party.SetAsActivePlayerWanderer(true);
        if (disableAI) party.ai.Enabled = false;
        party.aiPath.destinationReached += mapInput.OnPlayerWandererDestinationReached;
        party.Refresh(true);
        mapCamera.SetWandererToFollow(party);
        mapCamera.SetCameraFollow(true);
    }

    public void SetPlayerControlledByAI(bool aiEnabled, bool lockInput, bool tapToUnlock)
    {
        if (ActivePlayerWanderer is null) return;

        ActivePlayerWanderer.ai.Enabled = aiEnabled;
        // Both flags are masked by aiEnabled: a call with false, true, true passes false, false
        // and so releases the lock.
        mapInput.ToggleAIControlInputLock(aiEnabled && lockInput, aiEnabled && tapToUnlock);
        mapCamera.SetCameraFollow(true);
    }

    public void ChangePlayerGold(int gold)
    {
        PlayerDataManager.Instance.ChangeGold(gold);
        ui.UpdateGold();
    }

    public void ChangePlayerPower(int power)
    {
        PlayerDataManager.Instance.ChangePower(power);
        ui.UpdatePower();
    }

    public void SetPlayerGold(int gold)
    {
        Player.gold = gold;
        ui.UpdateGold();
    }

    public void SetPlayerPower(int power)
    {
        Player.power = power;
        ui.UpdatePower();
    }

    /// <summary>Where the tracked quest leads now; null when it leads nowhere in particular.</summary>
    public IMapInteractable[]? GetActiveQuestTargetInteractables()
    {
        if (Quests.TrackedQuest() is not { } quest) return null;

        // A step that belongs to a settlement leads there first, whatever the quest's own target.
        var record = Quests.GetTrackedQuestSerialized();
        // The first match wins: the step's location, then the quest's character, then, for a
        // delivery in progress, the record's own target.
        var target = GetIMapInteractableFromLocationIndex(Quests.GetTrackedStepLocationId())
            ?? GetIMapInteractableFromCharacterGUID(Quests.GetTrackedQuestCharacterGUID());
        if (record.state == QuestState.InProgress && quest.type == QuestType.DeliverItem)
            target ??= GetIMapInteractableFromLocationIndex(record.targetIdInt);
        return target is null ? null : [target];
    }

    /// <summary>
    /// The array is null or holds exactly one target, so index 0 is in range, and null reaches the
    /// marker when there is none.
    /// </summary>
    public void UpdateQuestMarkers() => questMarker.PointAt(GetActiveQuestTargetInteractables()?[0]);
}
