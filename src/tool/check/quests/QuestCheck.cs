namespace Vantrel.Tool;

/// <summary>
/// Every quest can be come by and brought to an end, says it is complete only once it is over, fits every hero, and everything that it
/// names exists.
/// </summary>
internal sealed class QuestCheck : ICheck
{
    private readonly Dictionary<string, MapCharacterData> dwellers = [];
    private readonly Dictionary<string, MapCharacterData> givers = [];
    private int settlementCount;

    private static QuestDataManager Quests => QuestDataManager.Instance;
    private static FactionDataManager Factions => FactionDataManager.Instance;

    public void Run(CheckReport report)
    {
        GatherPeople();
        var fit = new QuestGearFit(QuestGearFit.Heroes());
        var quests = ContentFiles.Audit<QuestData>("quests", report.Problem);
        foreach (var (file, quest) in quests)
            foreach (var fault in MissingNames(quest).Append(FaultOfStart(quest)).Append(FaultOfGoal(quest)).Append(FaultOfNews(quest))
                .Concat(FaultsOfPlaces(quest))
                .Concat(FaultsOfTexts(quest)).Concat(fit.FaultsOf(quest)).OfType<string>())
                report.Problem($"{file}: {quest.id} {fault}.");

        string[] responsive = [QuestDataManager.HuntQuestId, QuestDataManager.DeliveryQuestId];
        foreach (var id in responsive) report.Require(Quests.GetQuest(id) is { responsiveQuest: true }, $"There is no responsive quest '{id}'.");
        foreach (var (guid, giver) in givers)
            foreach (var id in giver.questIds) report.Require(Quests.GetQuest(id)?.questGiverGUID == guid, $"{guid} is not the giver of '{id}'.");
        report.Count("quests", quests.Count);
    }

    // A commander can fall in a siege, so no quest may count on one.
    private void GatherPeople()
    {
        var settlements = MapDataManager.Instance.GetDefaultSaveFile()!.GetCurrentMap().locations;
        settlementCount = settlements.Count;
        foreach (var dweller in settlements.SelectMany(settlement => settlement.dwellers).Where(dweller => dweller.type != MapCharacterType.Commander))
            givers[dweller.guid] = dwellers[dweller.guid] = dweller;
        foreach (var person in Factions.persons) givers[person.id] = person.GenerateMapCharacterData();
    }

    private static IEnumerable<string?> MissingNames(QuestData quest)
    {
        InventoryItem[] items = [.. quest.requiredItems, .. quest.questGiverItems, .. quest.targetItems, .. quest.rewardItems];
        return items.Where(item => item.GetRecord() is null).Select(item => item.id)
            .Concat(quest.chainQuestIds.Concat(quest.requiredCompletedQuestIds).Where(id => Quests.GetQuest(id) is null))
            .Select(id => $"names the unknown '{id}'");
    }

    private string? FaultOfStart(QuestData quest)
    {
        bool isOffered = quest.responsiveQuest || givers.GetValueOrDefault(quest.questGiverGUID)?.questIds.Contains(quest.id) == true;
        bool isHandedOver = Quests.questDatas.Exists(other => other.chainQuestIds.Contains(quest.id))
            || Quests.scenarios.Exists(scenario => scenario.questIds.Contains(quest.id));
        if (isOffered == isHandedOver) return isOffered ? "is both offered and handed over, and could be held twice" : "is given by nobody";
        return isOffered && !CanAccept(quest, QuestState.NotStarted, byGiver: true) ? "has no offer to accept" : null;
    }

    /// <summary>What keeps the quest's goal from being reached or handed in; null when nothing does. Asked after <see cref="Run"/>.</summary>
    internal string? FaultOfGoal(QuestData quest) => quest switch
    {
        { autoCompleteWhenReady: false } when !CanAccept(quest, QuestState.Ready, byGiver: true) => "cannot be handed in",
        { responsiveQuest: true } => null,
        { type: QuestType.DeliverItem, targetIdInt: >= 0 } => quest.targetIdInt < settlementCount ? null : "leads to no settlement",
        { type: QuestType.DeliverItem or QuestType.TalkToCharacter } =>
            dwellers.ContainsKey(quest.targetGUID) && CanAccept(quest, QuestState.InProgress, byGiver: false) ? null : "has no dweller to talk to",
        { type: QuestType.DefeatWanderer } =>
            quest.targetAmount > 0 && Factions.factions.ElementAtOrDefault(quest.targetFactionId) is not null ? null : "has no quarry",
        { type: QuestType.ArenaPractice or QuestType.WinArenaTournament } => FaultOfContest(quest),
        _ => "is of a type that nothing finishes",
    };

    /// <summary>
    /// The game tells the player that a quest is complete when its goal is reached, so an authored quest ends there, and the walk back
    /// to its giver is a quest of its own that it chains to. Only the templates, whose givers vary, wait to be handed in.
    /// </summary>
    internal static string? FaultOfNews(QuestData quest) => quest is { responsiveQuest: false, autoCompleteWhenReady: false }
        ? "would be reported complete while the tracker still sends the hero back to its giver"
        : null;

    private string? FaultOfContest(QuestData quest)
    {
        var proposition = quest.type == QuestType.ArenaPractice ? PropositionType.ArenaPractice : PropositionType.ArenaTournament;
        bool isHeld = dwellers.TryGetValue(quest.targetGUID, out var master) && DialogueDataManager.Instance.GetDialogue(master.dialogueId).topics
            .Exists(topic => topic.propositionType == proposition && topic.propositionId == quest.targetIdString);
        if (!isHeld || ActionworldDataManager.Instance.LoadArenaTournament(quest.targetIdString) is not { } contest)
            return "names a contest that its target does not hold";
        if (quest.type == QuestType.ArenaPractice) return quest.targetAmount > contest.fighterCount ? "asks for more opponents than there are" : null;
        return contest.maxLevel > 0 ? "names a tournament that the hero can outgrow" : null;
    }

    internal static IEnumerable<string> FaultsOfTexts(QuestData quest)
    {
        QuestState[] shown = quest.autoCompleteWhenReady ? [QuestState.InProgress] : [QuestState.InProgress, QuestState.Ready];
        foreach (var state in shown.Where(state => quest.GetQuestDescriptionDataForState(state) is not { objective.Length: > 0 }))
            yield return $"has no objective when {state}";

        foreach (var description in quest.descriptions)
        {
            if (FaultOfSteps(description) is { } fault) yield return fault;
            foreach (var line in TextStops.Faults([description.objective, description.description])) yield return line;
        }

        foreach (var talk in quest.dialogues)
        {
            string[] lines =
            [
                talk.playerOpener, .. talk.npcReplies.SelectMany(line => new[] { line.npcText, line.playerReply }),
                .. talk.playerClosers.Select(closer => closer.text), .. talk.npcClosers,
            ];
            foreach (var line in TextStops.Faults(lines).Concat(AfterAFight.Faults(talk.npcReplies))) yield return line;
            if (talk.npcReplies is [] || talk.npcReplies.SkipLast(1).Any(line => line.playerReply.Length == 0))
                yield return $"lacks a line in \"{talk.playerOpener}\"";
            if (talk.npcClosers.Length != talk.playerClosers.Length || !HasWayOut(talk))
                yield return $"needs a way out of \"{talk.playerOpener}\", and an answer to each closer";
        }
    }

    /// <summary>The tracker shows only the steps that are left, so each step but the last needs what tells that it is done.</summary>
    internal static string? FaultOfSteps(QuestDescriptionData description)
    {
        int before = description.ObjectiveSteps().Length - 1;
        if (description.steps.Length < before) return $"cannot tell when a step of \"{description.objective}\" is done";
        if (description.steps.Length > before) return $"tells of more steps than \"{description.objective}\" has";
        return description.steps.Any(step => step is { doneWhen: QuestStepGoal.ItemWorn } && !IsWearable(step.item))
            ? $"asks the hero to wear what cannot be worn in \"{description.objective}\""
            : null;
    }

    /// <summary>
    /// A step that belongs to a settlement names one, and says what to do while it cannot be done there. Asked after
    /// <see cref="Run"/>.
    /// </summary>
    internal IEnumerable<string> FaultsOfPlaces(QuestData quest)
    {
        foreach (var step in quest.descriptions.SelectMany(description => description.steps))
        {
            if (step.locationId >= settlementCount) yield return $"sends a step to no settlement ({step.locationId})";
            if (step.unavailable.Length > 0 && step.locationId < 0) yield return $"says when a step cannot be done, but not where: \"{step.unavailable}\"";
            foreach (var line in TextStops.Faults([step.unavailable, step.unavailableEverywhere])) yield return line;
        }
    }

    private static bool IsWearable(InventoryItem? item) => item?.GetRecord() is not null && InventoryData.IsWorn(item.type);

    // A refusal is always open, and so is agreement unless the last line is an offer, which may look into the bag first.
    private static bool HasWayOut(QuestDialogueData talk) =>
        talk.playerClosers.Any(closer => closer.type == PlayerReplyType.Close || talk.npcReplies is [.., { type: not NPCReplyType.Offer }]);

    // Only a closing offer looks into the player's bag.
    private static bool CanAccept(QuestData quest, QuestState state, bool byGiver) =>
        Array.Find(quest.dialogues, talk => talk.state == state && talk.dialogueIsQuestGiver == byGiver) is { npcReplies: [.., { type: NPCReplyType.Offer }] } found
        && found.playerClosers.Any(closer => closer.type == PlayerReplyType.Accept);
}
