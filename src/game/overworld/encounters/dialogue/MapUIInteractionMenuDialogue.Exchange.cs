/*
 * Carries a topic from its choice on the start page to its end. SelectPlayerReply is called for
 * each choice and uses the count of lines said to decide what the option means: a topic, a step to
 * the next line, or a closing answer. The last line offers the topic's closers, and accepting one
 * carries out its proposition. Offers are checked and priced before they are spoken, because the
 * answers show the price and may be disabled by it.
 */
namespace Vantrel.Game.Overworld.Encounters;

// Running a topic, line by line.
public sealed partial class MapUIInteractionMenuDialogue
{
    private TopicData topicSelected = new();

    /// <summary>How many of the topic's lines have been said; 0 on the start page.</summary>
    private int currentNpcReply;
    private int currentPlayerReply;

    /// <param name="option">A topic on the start page, else one of the answers on offer.</param>
    public void SelectPlayerReply(int option)
    {
        if (currentNpcReply == 0) PriceUp(topicSelected = topics[option]);
        else currentPlayerReply = option;

        if (TopicIsInstantAction()) RunInstantTopic();
        else if (currentNpcReply < topicSelected.npcReplies.Count) LoadNextNPCReply();
        else if (topicSelected.playerClosers[option].type == PlayerReplyType.Accept && IsProposition()) HandlePropositionAccepted();
        else BackToStartPage();
    }

    private bool IsProposition() => topicSelected.propositionType != PropositionType.None;

    private bool TopicIsInstantAction() => TopicStakes.IsCarriedOutAtOnce(topicSelected);

    /// <summary>
    /// Skips the spoken exchange. Without a proposition, the topic's first line, if it has one,
    /// becomes the greeting on the start page.
    /// </summary>
    private void RunInstantTopic()
    {
        if (IsProposition()) HandlePropositionAccepted();
        else BackToStartPage(topicSelected.npcReplies.FirstOrDefault()?.TextAfter(PlayerDataManager.Instance.LastFightOutcome));
    }

    private void LoadNextNPCReply()
    {
        Play(UISound.Click);
        var line = topicSelected.npcReplies[currentNpcReply];
        bool isLast = line == topicSelected.npcReplies[^1], isOffer = isLast && line.type == NPCReplyType.Offer;
        // Must come before the line and its answers, since it can replace the cost they depend on.
        // When it refuses, the line is not counted as said.
        if (isOffer && !SetupProposition()) return;

        TypeDialogue(line.TextAfter(PlayerDataManager.Instance.LastFightOutcome));
        if (isLast) LoadPlayerReplyOptions(canAccept: !isOffer || CanTakeOffer());
        else view.Offer(new Reply(FormatText(line.playerReply), TopicIcons.Chat));
        view.Back.Active = false;
        currentNpcReply++;
    }

    /// <summary>
    /// An answer that accepts stays visible but disabled when canAccept is false, so the player
    /// sees what is out of reach; the others can always be chosen.
    /// </summary>
    private void LoadPlayerReplyOptions(bool canAccept) => view.Offer(topicSelected.playerClosers.ConvertAll(closer =>
        new Reply(FormatText(closer.text), TopicIcons.GetTopicCloserIcon(topicSelected, closer), canAccept || closer.type != PlayerReplyType.Accept,
            IsDeliberate: TopicStakes.CloserIsDeliberate(topicSelected, closer))));

    /// <summary>
    /// Selling needs a prisoner to sell rather than money, as the player is the one being paid.
    /// </summary>
    private bool CanTakeOffer() => topicSelected.propositionType == PropositionType.SellPrisoner ? Map.CountPrisonersOfWanderer(Player) > 0 : CanPay();

    /// <summary>False when the offer cannot be made, and the player has been told why.</summary>
    private bool SetupProposition()
    {
        if (topicSelected.propositionType != PropositionType.ArenaTournament) return true;
        if (ActionworldDataManager.Instance.LoadArenaTournament(topicSelected.propositionId) is not { } tournament)
        {
            NotificationManager.Instance.SimpleText($"ERROR: '{topicSelected.propositionId}' is an invalid arena tournament");
            return false;
        }

        // Replaces the cost PriceUp took from the topic, so the closers and CanPay use the
        // tournament's own fee.
        propositionCost = tournament.participationCost;
        if (ReasonToTurnAway(tournament) is not { } reason) return true;
        BackToStartPage(reason, false);
        return false;
    }

    /// <summary>
    /// Returns null when the player may enter. Level is tested before the date, so a player of the
    /// wrong level is not told to wait.
    /// </summary>
    private string? ReasonToTurnAway(ArenaTournamentData tournament)
    {
        if (Player.Leader.level < tournament.minLevel)
            return $"You are too weak to participate in [h]{tournament.name}[/h].\n[i](Minimum level: {tournament.minLevel})[/i]";
        // A maxLevel of 0 or below sets no upper limit.
        if (tournament.maxLevel > 0 && Player.Leader.level > tournament.maxLevel)
            return $"You are too strong to participate in [h]{tournament.name}[/h].\n[i](Maximum level: {tournament.maxLevel})[/i]";
        // The effect marks a tournament already held and counts the days to the next one. Without
        // it, or outside a settlement, nothing stands in the way.
        if (interactionMenu.location?.GetEffect(LocationEffectType.HeldArenaTournament) is not { daysLeft: var days }) return null;

        // A count of 3 reads "in 3 days from now"; 1 or less reads "tomorrow".
        string when = days < 2 ? "[h]tomorrow[/h]" : $"in [h]{days} days[/h] from now";
        return $"The next [h]{tournament.name}[/h] will be held {when}. You'll have to wait until then.";
    }
}
