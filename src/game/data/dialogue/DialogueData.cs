namespace Vantrel.Game.Data;

/// <summary>Everything one kind of character has to say.</summary>
public sealed class DialogueData : ContentRecord
{
    public TopicData? greetingTopic;
    public string friendlyGreeting = "";
    public string neutralGreeting = "";
    public string hostileGreeting = "";

    /// <summary>Said instead of a friendly or neutral greeting the first time the character sees the hero after a fight.</summary>
    public OutcomeLines greetingAfter = new();
    public string lastWords = "";
    public List<string> positiveBackMessages = [];
    public List<string> neutralBackMessages = [];
    public List<string> negativeBackMessages = [];
    public string questOpeningReply = "";

    /// <summary>Said instead of the opening reply when the hero comes back to tell of a goal that this character set.</summary>
    public string questReportReply = "";

    /// <summary>Said instead of the report line the first time the character sees the hero after a fight.</summary>
    public OutcomeLines questReportReplyAfter = new();
    public List<TopicData> topics = [];
}
