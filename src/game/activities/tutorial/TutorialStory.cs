/*
 * Holds the tutorial's script: the ids and places of the cast, and the cutscenes for the arrival,
 * the lesson and the farewell. Each method builds a new array, and its caller passes in what the
 * script depends on: the throw, the cheer or the scheme of controls. Some spoken lines repeat
 * facts that live in code, such as the keys and the number of hits, so the two must change
 * together.
 */
using static Vantrel.Game.Activities.AWCutscene;
using static Vantrel.Game.Activities.AWCutsceneSide;

namespace Vantrel.Game.Activities;

/// <summary>Who stands where in the tutorial, and what they say: a riverman with a delivery is taken for a recruit.</summary>
public static class TutorialStory
{
    /// <summary>
    /// TutorialBattle looks up these unit ids, and the weapon ids below, with no fallback, so each
    /// has to exist in the game's data.
    /// </summary>
    public const string SceneryId = "Nalax-Castle", HeroUnitId = "riverman", MentorUnitId = "crown-talon";
    public const string SwordId = "braryrian-sword", GlaiveId = "glaive-simple";

    /// <summary>
    /// Positions along the ground, growing to the right. The hero comes in from 11.4 to 10, twelve
    /// units from the mentor at -2, and the dummy stands beyond the mentor.
    /// </summary>
    internal const float HeroStartX = 11.4f, HeroX = 10f, MentorStartX = -3.2f, MentorX = -2f, DummyX = -3.9f;

    /// <summary>The knight steps back to watch, and the hero comes to stand within a hop of the dummy to listen.</summary>
    private const float MentorWatchingX = -5.9f, ListeningX = DummyX + 1.8f;

    /// <summary>
    /// The throw runs as the line ending in "Catch!" finishes, so the weapons exist before the
    /// player is told to fetch one.
    /// </summary>
    internal static AWCutscene[] Arrival(Action throwWeapons) =>
    [
        MoveHopper(Player, HeroX, endDelay: 3.6f),
        Dialogue(Player, "Forty barrels of eels for the king's table, and not a soul on the quay to sign for them. [i]Hello?[/i]"),
        MoveCamera(MentorX + 0.8f, duration: 1.8f),
        Dialogue(NPC,
            "You there, with the shoulders! You must be my new recruit. You are late.",
            "[i]Eels?[/i] No matter. This valley will be at war by spring, and even a bargeman should know which end of a sword to hold. Catch!")
            with { endEvent = throwWeapons },
        MoveHopper(NPC, MentorX, endDelay: 1.2f),
        Dialogue(NPC, "...Or let them lie. Hop over here with [h]A[/h], back again with [h]D[/h], and press [h]F[/h] beside the one you fancy."),
    ];

    /// <summary>
    /// The scheme changes only the leap keys named, which match those in ObjectivesDisplay. The
    /// camera goes to (-5.9 - 2.1) / 2 = -4, almost over the dummy, and the spoken "five" matches
    /// HitsNeeded.
    /// </summary>
    internal static AWCutscene[] Lesson(bool buttonControls) =>
    [
        Dialogue(NPC, "The right end, and at the first try! I have knighted men for less."),
        MoveCamera((MentorWatchingX + ListeningX) / 2f, duration: 2f) with { skipAfterStart = true },
        MoveHopper(Player, ListeningX, endDelay: 0f),
        MoveHopper(NPC, MentorWatchingX, endDelay: 2f),
        Dialogue(NPC,
            "You fight with the [h]arrow keys[/h]. [h]Up[/h] and [h]Down[/h] swing, and the arrow towards your foe, [h]Left[/h] for now, strikes straight at him.",
            "Hold the arrow away from him, [h]Right[/h], to block. [h]Space[/h] changes your stance and [h]C[/h] kicks. "
                + (buttonControls ? "[h]Q[/h] leaps in, and [h]E[/h] leaps clear." : "[h]W[/h] leaps in, and [h]S[/h] leaps clear."),
            "Now meet Sir Straw, unbeaten these eleven years. Give him [h]five[/h] of your best. A blow bites deeper if you [h]hop into it[/h]."),
    ];

    /// <summary>
    /// The cheer waits for the end of the camera's move, so the view has reached the dummy by then.
    /// </summary>
    internal static AWCutscene[] Farewell(Action cheer) =>
    [
        MoveCamera(DummyX, duration: 1.2f) with { endEvent = cheer },
        Dialogue(NPC,
            "Enough, he yields! Mind you, a living foe hits back, and every swing costs [h]stamina[/h]. When you tire, give ground and breathe.",
            "There is an arena at [h]Bastilon[/h] where arms like yours earn more in a day than a barge does in a year. Think on it."),
        Dialogue(Player, "I might, at that. But who signs for the eels?"),
        Narration("Nobody ever did. By the next spring the barge was sold, the valley was at war, and every road was full of people with a name to make."),
    ];
}
