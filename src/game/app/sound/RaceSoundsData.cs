/*
 * Loads the male and female clips for each kind of voice when the object is built and hands out a
 * random one on request.
 */
namespace Vantrel.Game.App;

/// <summary>The voices of one race, read from "audio/voices/race/sex/kind".</summary>
public sealed class RaceSoundsData(Race race)
{
    private readonly Voice grunt = new(race, "grunt");
    private readonly Voice pain = new(race, "pain");
    private readonly Voice death = new(race, "death");
    private readonly Voice battleCry = new(race, "battle-cry");
    private readonly Voice tired = new(race, "tired");
    private readonly Voice chat = new(race, "chat");

    public AudioClip? Grunt(bool male) => grunt.Pick(male);
    public AudioClip? Pain(bool male) => pain.Pick(male);
    public AudioClip? Death(bool male) => death.Pick(male);
    public AudioClip? BattleCry(bool male) => battleCry.Pick(male);
    public AudioClip? Tired(bool male) => tired.Pick(male);
    public AudioClip? Chat(bool male) => chat.Pick(male);

    private sealed class Voice(Race race, string kind)
    {
        private readonly AudioClip[] males = AudioClip.InFolder($"voices/{race}/male/{kind}".ToLowerInvariant());
        private readonly AudioClip[] females = AudioClip.InFolder($"voices/{race}/female/{kind}".ToLowerInvariant());

        /// <summary>
        /// The male clips decide whether the race has this voice at all: without them the result is
        /// null even for a female. With males but no females, a female speaks with a male clip.
        /// </summary>
        public AudioClip? Pick(bool male) => males.Length == 0 ? null : Rng.Pick(male || females.Length == 0 ? males : females);
    }
}
