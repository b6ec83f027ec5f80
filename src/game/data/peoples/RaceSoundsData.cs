/*
 * Plays no sound itself but picks a random clip for each kind of cry. The public methods only name
 * the pair of lists, and Pick holds the one rule for falling back.
 */
namespace Vantrel.Game.Data;

/// <summary>A race's voices. Women fall back on the men's clips; a sound without men's clips is silent for all.</summary>
public sealed class RaceSoundsData
{
    public Race race;
    public List<AudioClip> gruntMale = [], painMale = [], deathMale = [], battleCryMale = [], tiredMale = [], chatMale = [];
    public List<AudioClip> gruntFemale = [], painFemale = [], deathFemale = [];
    public List<AudioClip> battleCryFemale = [], tiredFemale = [], chatFemale = [];

    public AudioClip? Grunt(bool male) => Pick(male, gruntMale, gruntFemale);

    public AudioClip? Pain(bool male) => Pick(male, painMale, painFemale);

    public AudioClip? Death(bool male) => Pick(male, deathMale, deathFemale);

    public AudioClip? BattleCry(bool male) => Pick(male, battleCryMale, battleCryFemale);

    public AudioClip? Tired(bool male) => Pick(male, tiredMale, tiredFemale);

    public AudioClip? Chat(bool male) => Pick(male, chatMale, chatFemale);

    /// <summary>
    /// The men's list is tested first even for a woman: with no men's and three women's clips she
    /// gets null, while with two men's and no women's she gets one of the two.
    /// </summary>
    private static AudioClip? Pick(bool male, List<AudioClip> men, List<AudioClip> women)
    {
        if (men.Count == 0) return null;
        return (male || women.Count == 0 ? men : women).RandomElement();
    }
}
