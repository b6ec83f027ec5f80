/*
 * Turns fight events into short coloured lines and shows them in a fixed set of labels. The Report
 * methods word a line and pass it to DisplayEvent, which queues it. OnUpdate drops lines that have
 * run out, moves queued ones into the free slots, then ages and draws what is left. Each Line
 * works out its own fading from its age and hold time.
 */
namespace Vantrel.Game.Activities;

/// <summary>The fight's feed of short lines. Lines wait for a free slot, and the fuller the feed, the sooner they go.</summary>
public sealed class AWHUDEvents : Component
{
    private const int Slots = 5;
    private const float FadeInSeconds = 0.25f, FadeOutSeconds = 0.75f;

    private readonly Label[] texts;
    /// <summary>
    /// Oldest first, and the index is the label's slot, so the lines after a removed one each move
    /// up.
    /// </summary>
    private readonly List<Line> shown = new(Slots);
    private readonly Queue<Line> queued = [];

    internal AWHUDEvents(Widget column) => texts = [.. Enumerable.Range(0, Slots).Select(i =>
        column.Add(Kit.Label($"Event_{i}", TextStyle.Strong with { Size = 26f }, TextAlign.Center).OneLine().WithOutline().Hidden()))];

    public void ReportCasualty(Hopper victim, Hopper? killer, Hopper? playerHopper, bool knockedOut, bool victimOnPlayerSide)
    {
        // The order of the tests matters. The null check keeps a missing killer from matching a
        // missing player, and a kill by the player counts as such whichever side the victim was
        // on. An enemy who falls without a killer still gets the AllyKill colour.
        var type = killer is not null && killer == playerHopper ? AWHUDEventType.PlayerKill
            : victim != playerHopper && !victimOnPlayerSide ? AWHUDEventType.AllyKill
            : knockedOut ? AWHUDEventType.PlayerOrAllyKnockedOut
            : AWHUDEventType.PlayerOrAllyKilled;
        string fate = knockedOut ? "knocked out" : "killed";
        DisplayEvent(type, killer is null ? $"{victim.character.name} was {fate}" : $"{killer.character.name} {fate} {victim.character.name}");
    }

    public void ReportPlayerSkillIncrease(Skill proficiency, int amount) =>
        DisplayEvent(AWHUDEventType.Default, $"You gained +{amount} to {Utilities.GetNameOfSkill(proficiency)}");

    public void ReportRangedDamageDealt(int damage) => DisplayEvent(AWHUDEventType.Default, $"You dealt {damage} ranged damage");

    public void DisplayEvent(AWHUDEventType type, string text)
    {
        // Lines sent while the feed is hidden are dropped, not kept for later.
        if (Node.ActiveInHierarchy) queued.Enqueue(new Line(text, ColorOf(type)));
    }

    protected override void OnUpdate()
    {
        shown.RemoveAll(static line => line.IsGone);
        while (shown.Count < Slots && queued.TryDequeue(out var next)) shown.Add(next);

        for (var i = 0; i < Slots; i++)
        {
            texts[i].Active = i < shown.Count;
            if (i >= shown.Count) continue;
            var line = shown[i];
            // Unscaled, so lines fade at the same pace when the game is slowed or paused.
            line.Age += Time.UnscaledDelta;
            // Set once, from the number of lines showing when the fade-in ends: one line holds for
            // 4 s, three for 2 s, and five for the least, 1 s. Lines that come later do not change
            // it.
            if (line.Age >= FadeInSeconds) line.HoldSeconds ??= Math.Max(Slots - shown.Count, 1);
            (texts[i].Text, texts[i].Color, texts[i].Alpha) = (line.Text, line.Color, line.Alpha);
        }
    }

    private static Color ColorOf(AWHUDEventType type) => type switch
    {
        AWHUDEventType.PlayerKill => Utilities.playerColor,
        AWHUDEventType.AllyKill => Utilities.alliedColor,
        AWHUDEventType.PlayerOrAllyKnockedOut => Utilities.waryColor,
        AWHUDEventType.PlayerOrAllyKilled => Utilities.hostileColor,
        _ => Color.White,
    };

    private sealed record Line(string Text, Color Color)
    {
        public float Age { get; set; }

        /// <summary>Settled once it has faded in.</summary>
        public float? HoldSeconds { get; set; }
        public bool IsGone => SecondsLeft <= 0f;
        public float Alpha => Calc.Clamp01(MathF.Min(Age / FadeInSeconds, SecondsLeft / FadeOutSeconds));

        /// <summary>
        /// Infinite until the hold is settled, so a line cannot expire or start to fade out before
        /// then. A lone line lives 0.25 + 4 + 0.75 = 5 s.
        /// </summary>
        private float SecondsLeft => FadeInSeconds + (HoldSeconds ?? float.PositiveInfinity) + FadeOutSeconds - Age;
    }
}
