/*
 * Lists the strips, each pairing arms and a length in seconds with a Begin action that sets the
 * fighters going. The list joins ten moves for each fighting style, two strips for each missile
 * and a fixed set of leg moves and exchanges. Begin only gives the opening input through Flick,
 * Press or a direct call on the fighter; the motion follows as frames run. Strips whose action
 * uses the second fighter set a Gap, and their Begin must not be given null.
 */
using static Vantrel.Tool.SparringGround;

namespace Vantrel.Tool;

/// <summary>A piece of fighting to film. The second fighter stands <paramref name="Gap"/> in front of the first, if there is one.</summary>
internal sealed record Strip(string Name, Arms Arms, float Seconds, Action<Hopper, Hopper?> Begin, bool HighStance = false, float Gap = 0f)
{
    public static readonly Arms Sword = Styles["oneHandedSword"], SwordAndShield = Styles["oneHandedSwordWithShield"];
    private static readonly string[] Missiles = ["javelins", "throwing-axes", "throwing-knives", "stones", "longbow", "light-crossbow"];

    /// <summary>
    /// Built anew on each read: 14 styles with 10 moves make 140 strips, then come 12 for missiles
    /// and 9 fixed ones, 161 in all.
    /// </summary>
    public static IEnumerable<Strip> All =>
    [
        .. Styles.SelectMany(style => MovesOf(style.Key, style.Value)),
        .. Missiles.Select(id => new Strip($"shoot {id}", Sword with { Missiles = id }, 1.4f, Shoot)),
        .. Missiles.Select(id => new Strip($"hit by {id}", Sword with { Missiles = id }, 2f, Shoot, Gap: 2.8f)),
        new("legs hop", Sword, 0.9f, (fighter, _) => fighter.UpdateMove(new Vector2(fighter.FaceDirection, 0f))),
        new("legs back", Sword, 0.9f, (fighter, _) => fighter.UpdateMove(new Vector2(-fighter.FaceDirection, 0f))),
        new("legs leap", Sword, 0.8f, (fighter, _) => fighter.UpdateMove(Vector2.UnitY)),
        new("legs dodge", Sword, 0.8f, (fighter, _) => fighter.UpdateMove(-Vector2.UnitY)),
        new("legs kick", Sword, 0.65f, (fighter, _) => Press(fighter, Hopper.KickButton)),
        new("exchange cut", Sword, 0.9f, (fighter, _) => Flick(fighter, ActionType.Down), HighStance: true, Gap: 1.5f),
        new("exchange kick", SwordAndShield, 0.9f, (fighter, _) => Press(fighter, Hopper.KickButton), Gap: 1f),
        new("exchange block", Styles["twoHandedAxe"], 1f, StrikeAtGuard, HighStance: true, Gap: 1.9f),
        new("fall", Styles["twoHandedSword"], 2.1f, Fell, HighStance: true, Gap: 1.6f),
    ];

    /// <summary>
    /// Yields six strikes, three directions in each of two stances, then four moves in the default
    /// low stance. Names join style and move, as in "spear High_Up".
    /// </summary>
    private static IEnumerable<Strip> MovesOf(string style, Arms arms)
    {
        foreach (var (stance, high) in new[] { ("Low", false), ("High", true) })
        {
            // Each pass has its own type variable, so an action run later still flicks in the
            // direction its strip is named for.
            foreach (var type in new[] { ActionType.Up, ActionType.Down, ActionType.Forward })
                yield return new($"{style} {stance}_{type}", arms, 0.8f, (fighter, _) => Flick(fighter, type), high);
        }
        yield return new($"{style} Backward", arms, 0.6f, (fighter, _) => Flick(fighter, ActionType.Backward));
        // Ends a direction without starting one, and passes noAction as true where Flick passes
        // false.
        yield return new($"{style} Switch", arms, 0.5f, (fighter, _) => fighter.StopActionDirection(noAction: true));
        // Stuns the fighter directly, so no opponent is needed to block a blow.
        yield return new($"{style} Blocked", arms, 0.9f, (fighter, _) => fighter.GetStunned());
        yield return new($"{style} Sheathe", arms, 0.8f, (fighter, _) => Press(fighter, Hopper.SheatheButton));
    }

    /// <summary>
    /// Serves both missile sets; only the fighter shoots, and the "hit by" strips differ in their
    /// Gap and longer time.
    /// </summary>
    private static void Shoot(Hopper fighter, Hopper? other) => Press(fighter, Hopper.MissileButton);

    private static void StrikeAtGuard(Hopper fighter, Hopper? other)
    {
        // The second fighter goes first and keeps the direction held, so its guard is already
        // begun when the strike is released.
        Flick(other!, ActionType.Backward, release: false);
        Flick(fighter, ActionType.Down);
    }

    private static void Fell(Hopper fighter, Hopper? other)
    {
        // The secondary is dropped and health cut to 1 before the strike starts, so that a single
        // landed blow can be enough to fell.
        other!.DropSecondary();
        other.health = 1;
        Flick(fighter, ActionType.Down);
    }
}
