/*
 * Reads the dialogues and the stand-alone topics and reports gaps in what they offer and faults in
 * how they are written. Run puts both kinds of topic into one list, each with the id of its owner,
 * so that FaultOf can judge their structure alike. The prose is checked separately: FaultsOfLines
 * takes a dialogue with its own topics, and the stand-alone topics are handled at the end of Run.
 * TextStops and AfterAFight supply the wording of most line faults.
 */
namespace Vantrel.Tool;

/// <summary>Everyone has a dialogue, no topic strands the player or hands anything over unasked, and every proposition is on offer somewhere.</summary>
internal sealed class DialogueCheck : ICheck
{
    /// <summary>
    /// Topics with these propositions must require a Location, and those in the next list a
    /// Wanderer; FaultOf enforces both. A proposition in neither list may appear anywhere.
    /// </summary>
    private static readonly PropositionType[] OnlyInSettlements =
    [
        PropositionType.Heal, PropositionType.HealRetinue, PropositionType.ArenaPractice, PropositionType.ArenaTournament,
        PropositionType.StayAtInn, PropositionType.SellPrisoner,
    ];

    private static readonly PropositionType[] OnlyOnTheRoad =
    [
        PropositionType.Battle, PropositionType.Flee, PropositionType.Toll, PropositionType.RecruitWanderer,
        PropositionType.ManagePrisoner, PropositionType.FreePrisoner, PropositionType.ExecutePrisoner,
    ];

    public void Run(CheckReport report)
    {
        var dialogues = ContentFiles.Audit<DialogueData>("dialogues", report.Problem).ConvertAll(read => read.Record);
        // A dialogue may have no greeting topic; OfType drops that null.
        List<(string Owner, TopicData Topic)> topics =
        [
            .. ContentFiles.Audit<TopicData>("topics", report.Problem).Select(read => (read.Record.id, read.Record)),
            .. dialogues.SelectMany(dialogue => dialogue.topics.Append(dialogue.greetingTopic).OfType<TopicData>().Select(topic => (dialogue.id, topic))),
        ];
        report.Count("dialogues", dialogues.Count);
        report.Count("topics", topics.Count);

        var factions = FactionDataManager.Instance;
        var spoken = factions.units.Select(unit => unit.dialogueId).Concat(factions.persons.Select(person => person.dialogueId));
        // The default dialogue must exist even if no unit or person names it. Except also removes
        // duplicates, so an id missing for twenty units is reported once.
        foreach (var id in spoken.Append(DialogueDataManager.DefaultId).Except(dialogues.Select(dialogue => dialogue.id)))
            report.Problem($"There is no dialogue \"{id}\".");
        // One topic of either kind is enough to cover a proposition. A new member of the enum is a
        // problem until some topic proposes it.
        foreach (var unused in Enum.GetValues<PropositionType>().Except(topics.Select(each => each.Topic.propositionType)))
            report.Problem($"No topic proposes {unused}.");
        foreach (var (owner, topic) in topics)
            if (FaultOf(topic) is { } fault) report.Problem($"The topic \"{topic.playerOpener}\" of {owner} {fault}.");
        foreach (var dialogue in dialogues)
            foreach (var fault in FaultsOfLines(dialogue)) report.Problem($"The dialogue \"{dialogue.id}\" {fault}.");
        // Topics inside a dialogue have had their lines checked by FaultsOfLines, so only the
        // stand-alone ones are left.
        foreach (var (owner, topic) in ContentFiles.Audit<TopicData>("topics", report.Problem).Select(read => (read.Record.id, read.Record)))
            foreach (var fault in TextStops.Faults(Lines(topic))) report.Problem($"The topic \"{owner}\" {fault}.");
    }

    /// <summary>
    /// Every line ends on its stop, a line for after a fight stands in for one that is there, and whoever is asked for work has
    /// something to say to a hero who comes back with news.
    /// </summary>
    internal static IEnumerable<string> FaultsOfLines(DialogueData dialogue)
    {
        // The lines said after a fight are not listed here, because AfterAFight passes them to
        // TextStops itself.
        string[] own =
        [
            dialogue.friendlyGreeting, dialogue.neutralGreeting, dialogue.hostileGreeting, dialogue.lastWords, dialogue.questOpeningReply,
            dialogue.questReportReply, .. dialogue.positiveBackMessages, .. dialogue.neutralBackMessages, .. dialogue.negativeBackMessages,
        ];
        var topics = dialogue.topics.Append(dialogue.greetingTopic).OfType<TopicData>().ToList();
        var faults = TextStops.Faults(own.Concat(topics.SelectMany(Lines)))
            .Concat(AfterAFight.Faults(dialogue.greetingAfter, dialogue.neutralGreeting, "a greeting"))
            .Concat(AfterAFight.Faults(dialogue.questReportReplyAfter, dialogue.questReportReply, "a report line"))
            .Concat(AfterAFight.Faults(topics.SelectMany(topic => topic.npcReplies)));
        // A dialogue without an opening for quests needs no report line, so an empty one is a
        // fault only when questOpeningReply has text.
        return dialogue.questOpeningReply.Length > 0 && dialogue.questReportReply.Length == 0
            ? faults.Append("has no line for a hero who comes back to report")
            : faults;
    }

    /// <summary>
    /// Empty lines may stay in the list, as TextStops lets them pass.
    /// </summary>
    private static IEnumerable<string> Lines(TopicData topic) =>
    [
        topic.playerOpener, .. topic.npcReplies.SelectMany(line => new[] { line.npcText, line.playerReply }),
        .. topic.playerClosers.Select(closer => closer.text), .. topic.npcClosers,
    ];

    /// <summary>
    /// Gives the first fault that applies, so a topic with several shows the next one only once the
    /// first is gone. The order of the arms therefore decides which message appears.
    /// </summary>
    private static string? FaultOf(TopicData topic)
    {
        // An instant topic has no replies, or a single reply with no closers on either side. It
        // leaves nothing to decide, so it needs no way to decline. As a topic without replies is
        // instant, the index from the end on the next line is never reached with an empty list.
        bool isInstant = topic is { npcReplies: [] } or { npcReplies: [_], playerClosers: [], npcClosers: [] };
        bool isOffered = !isInstant && topic.npcReplies[^1].type == NPCReplyType.Offer;
        // The last reply is answered by the closers, so it needs no playerReply of its own: of
        // three replies, the first two must have one. Closers and answers must be equal in number,
        // and a price in gold calls for a last reply of type Offer.
        return topic switch
        {
            _ when !isInstant && !topic.playerClosers.Exists(closer => closer.type == PlayerReplyType.Close) => "cannot be turned down",
            _ when topic.npcClosers.Count != topic.playerClosers.Count => "needs an answer to each of its closers",
            _ when topic.npcReplies.SkipLast(1).Any(line => line.playerReply.Length == 0) => "has a line that the player cannot answer",
            { propositionCurrency: PropositionCurrency.Gold } when !isOffered => "has a price but does not end on an offer",
            { interactionTypeRequirement: not InteractionTypeRequirement.Location } when OnlyInSettlements.Contains(topic.propositionType) =>
                "must be kept to settlements",
            { interactionTypeRequirement: not InteractionTypeRequirement.Wanderer } when OnlyOnTheRoad.Contains(topic.propositionType) =>
                "must be kept to the road",
            _ => null,
        };
    }
}
