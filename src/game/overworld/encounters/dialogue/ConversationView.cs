namespace Vantrel.Game.Overworld.Encounters;

/// <summary>What is said to the player, over the list of their answers.</summary>
public sealed class ConversationView : View
{
    private const float SpeechHeight = 160f, RowHeight = 60f, TallestSpeech = 2f;

    private readonly Label line = Kit.Label("Text", TextStyle.Body with { Size = 31f }, TextAlign.TopLeft);
    private readonly ScrollView speech, answers;
    private readonly RowList<Button> rows;

    /// <param name="rowName">The answers are named this, with their index.</param>
    public ConversationView(string name, string rowName = "PlayerReplyBtn", float rowHeight = RowHeight, float speechHeight = SpeechHeight) : base(name)
    {
        var list = Kit.Column().Spaced(8f);
        rows = list.Rows(i => Row($"{rowName}_{i}").AtLeast(height: rowHeight).OnClick(() => Chosen?.Invoke(i)));
        // As tall as the words, within bounds: a narrow window wraps them into more lines, and half a line reads as a fault.
        speech = Kit.ScrollInset("Speech", line).Grow(0f).AtLeast(height: speechHeight).AtMost(height: TallestSpeech * speechHeight);
        answers = Kit.ScrollList("Replies", list, Notice);
        Add(Kit.Column(speech, answers, Back));
    }

    public event Action<int>? Chosen;

    /// <summary>A row at the foot, hidden until it is wanted.</summary>
    public Button Back { get; } = Row("CloseBtn", "(Back)", "back").Hidden();

    /// <summary>Stands in for the answers when there are none.</summary>
    public Label Notice { get; } = Kit.Text("You have nothing to say to each other.", TextStyle.Muted, TextAlign.Center).Padded(Theme.WideGap).Hidden();

    /// <summary>A button in the look of the answers.</summary>
    public static Button Row(string name, string text = "", string? icon = null) => Kit.ListButton(name, text, icon).AtLeast(height: RowHeight);

    /// <summary>Types out a text whose markup is already expanded. The speaker's lips move unless it is silence.</summary>
    public void Say(string? text, MapUICharacterInfoCanvas? speaker = null)
    {
        text = string.IsNullOrEmpty(text) ? MapUIInteractionMenuDialogue.Silence : text;
        speaker?.SetAvatarTalking(text != MapUIInteractionMenuDialogue.Silence);
        line.TypeOut(text, () => speaker?.SetAvatarTalking(false));
        speech.ScrollToTop();
    }

    public void Offer(params IReadOnlyList<Reply> replies)
    {
        rows.Show(replies, (row, reply) =>
        {
            (row.Text, row.Icon.Sprite, row.Interactable) = (reply.Text, UIManager.Instance.GetIcon(reply.Icon), reply.Enabled);
            row.IsDeliberate = reply.IsDeliberate;
            if (reply.Color is { } color) row.Label.Color = color;
            else row.Label.ClearColor();
        });
        answers.ScrollToTop();
        // Enter takes the golden line, else the first answer: a talk's opening words, or in a settlement, talking to someone.
        // Focus passes over those that pay or fight, and where every answer does, none is ready.
        var golden = replies.Select((reply, i) => (reply, i)).Where(line => line.reply.IsGolden).Select(line => rows[line.i]);
        Focus.ReadyFirst(this, golden.Concat(rows.Take(replies.Count)));
    }
}
