/*
 * Looks up the state names that fighters' animation sets must hold and reports each one that is
 * missing, along with sprites that a set names but that cannot be found. Cloaks share one set,
 * torsos have one per fighting style, and legs and faces one per race. Run gathers the style ids
 * from the races, and sends each set through CheckSet, whose return values add up to the count of
 * states. Wound pictures are checked per race as well.
 */
namespace Vantrel.Tool;

/// <summary>Every race has the styles, actions, clips and wound pictures that a fighter can ask for.</summary>
internal sealed class AnimationCheck : ICheck
{
    /// <summary>
    /// Wound levels count from 1, so IsComplete asks for levels 1, 2 and 3 of each body part.
    /// </summary>
    private const int GoreLevels = 3;

    private static readonly string[] StanceStates =
        ["Idle", "Switch", "Up", "Down", "Forward", "Backward_In", "Backward_Out", "Attack_Blocked", "Throw_Primary"];

    /// <summary>
    /// Each of the nine stance states is wanted twice, as "High_Idle" and "Low_Idle" for example,
    /// which with the eight others makes 26 names. Static fields are initialised from top to
    /// bottom, so StanceStates must stay above this one, as CloakStates must above LegStates.
    /// </summary>
    private static readonly string[] TorsoStates =
    [
        .. StanceStates.SelectMany(state => new[] { $"High_{state}", $"Low_{state}" }),
        "Prep_Missile", "Throw_Missile", "Prep_Bow", "Fire_Bow", "Prep_Crossbow", "Fire_Crossbow", "Sheathe", "Unsheathe",
    ];

    private static readonly string[] CloakStates = ["Idle", "Hop_Forward", "Hop_Backward"];
    private static readonly string[] LegStates = [.. CloakStates, "Jump_Forward", "Jump_Backward", "Kick"];
    private static readonly string[] FaceStates = ["Idle", "Talk", "Grunt", "Pain", "Death"];

    public void Run(CheckReport report)
    {
        var content = ContentDataManager.Instance;
        ContentFiles.Audit<HopperFightingStyle>("fighting-styles", report.Problem);
        var gores = ContentFiles.Audit<GoreData>("gore", report.Problem).ConvertAll(read => read.Record);
        var styleIds = content.races.SelectMany(race => IdsOf(race.raceFightingStyles)).Distinct().ToList();

        int states = CheckSet(report, "cloaks", AnimationSet.Get("cloak"), CloakStates) + styleIds.Sum(id => CheckStyle(report, id));
        foreach (var race in content.races)
        {
            states += CheckSet(report, race.id, race.legsAnimatorController, LegStates);
            states += CheckSet(report, race.id, race.faceAnimatorController, FaceStates);
            // A single gore record has to cover the race completely; two half-filled ones do not
            // make up for each other.
            report.Require(gores.Exists(gore => gore.races.Contains(race.race) && IsComplete(gore)), $"The race {race} lacks wound pictures.");
        }
        report.Count("fighting-styles", styleIds.Count);
        report.Count("animation-states", states);
    }

    /// <summary>
    /// Reads the style ids by reflection, so a new public field is checked without a change here,
    /// but it must be a string or the cast throws.
    /// </summary>
    private static IEnumerable<string> IdsOf(RaceFightingStyles styles) =>
        typeof(RaceFightingStyles).GetFields().Select(slot => (string)slot.GetValue(styles)!);

    private static bool IsComplete(GoreData gore) =>
        Enumerable.Range(0, BodyPartPlan.Count).All(part => Enumerable.Range(1, GoreLevels).All(level => gore.GetSprite(part, level) != null));

    private static int CheckStyle(CheckReport report, string id)
    {
        if (ContentDataManager.Instance.GetFightingStyle(id) is not { } style)
        {
            report.Problem($"There is no fighting style {id}.");
            return 0;
        }
        foreach (var type in Enum.GetValues<ActionType>().Where(type => type != ActionType.None))
            report.Require(style.Find(type, true) != null && style.Find(type, false) != null, $"The style {id} lacks {type} in a stance.");
        return CheckSet(report, id, style.torsoAnimatorController, TorsoStates);
    }

    private static int CheckSet(CheckReport report, string owner, AnimationSet? set, string[] states)
    {
        // A missing set fails each state, since null is not true, and so gives one problem per
        // name.
        foreach (var state in states) report.Require(set?.Has(state) == true, $"The animations of {owner} lack the state {state}.");
        foreach (var name in set?.SpriteNames ?? [])
            report.Require(Sprites.TryGet(name, out _), $"The animations of {owner} lack the sprite {name}.");
        return states.Length;
    }
}
