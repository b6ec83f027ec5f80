/*
 * Stages each matching strip with live fighters and photographs it at even intervals. Draw sets up
 * the camera, the earth and the sheet, which the strips share. Film then builds a sparring ground
 * for one strip, starts the action, alternates between capturing and running the game, and clears
 * the ground again.
 */
using System.Text.RegularExpressions;

namespace Vantrel.Tool;

/// <summary>
/// A row of frames for each strip whose name matches the filter, a regular expression: "polearm", "Low_Up", "shoot", "legs",
/// "exchange", "fall". A star marks the frames in which a blow is live.
/// </summary>
internal sealed class AnimationSheet : ISheet
{
    private const float ViewHeight = 3.3f;

    private static readonly Color Sky = new(0.56f, 0.66f, 0.72f), Earth = new(0.68f, 0.56f, 0.38f);

    public string Kind => "animation";

    public ContactSheet Draw(Arguments arguments)
    {
        var (width, height) = arguments.Size("--size", 300, 200);
        int frames = arguments.Number("--frames", 8);
        // By default a strip fills exactly one row. With another number of columns the frames
        // simply run on, and a strip may start in mid-row.
        var sheet = new ContactSheet(arguments.Number("--columns", frames), width, height);
        var camera = Stage.Scene.Add("Camera", new Camera(ViewHeight / 2f) { Background = Sky });
        var earth = Stage.Scene.Add("Earth", new SpriteRenderer(Sprites.White, "Background") { Color = Earth }).Node;
        (earth.LocalPosition, earth.LocalScale) = (new Vector2(0f, -0.35f), new Vector2(80f, 1f));
        // The expression may match anywhere in the name and minds upper and lower case.
        foreach (var strip in Strip.All.Where(strip => Regex.IsMatch(strip.Name, arguments[2] ?? "High_Down")))
            Film(strip, arguments.Has("--mirrored") ? FightSide.P2 : FightSide.P1, frames, camera, sheet);
        return sheet;
    }

    private static void Film(Strip strip, FightSide side, int frames, Camera camera, ContactSheet sheet)
    {
        var ground = new SparringGround();
        var fighter = ground.Add(side, 0f, strip.Arms, DressAsRaider);
        var otherSide = side == FightSide.P1 ? FightSide.P2 : FightSide.P1;
        // A gap of 0 marks a strip without an opponent. Otherwise the facing mirrors the
        // opponent's place along with the fighter's side.
        var other = strip.Gap == 0f ? null : ground.Add(otherSide, side.Facing * strip.Gap, Strip.SwordAndShield, DressAsKnight);
        fighter.SetHighStance(strip.HighStance);
        // The stance gets half a second to change before the strip begins, so that the change is
        // not part of the first picture.
        Sandbox.RunSeconds(0.5f);
        strip.Begin(fighter, other);
        for (var frame = 0; frame < frames; frame++)
        {
            // Worked out for each frame, as the fighters move: midway between the two, or a little
            // ahead of a lone fighter.
            float x = other == null ? fighter.Position.X + side.Facing * 0.3f : (fighter.Position.X + other.GetCenterPosition().X) / 2f;
            camera.Node.Position = new Vector2(x, ViewHeight / 2f - 0.3f);
            // The first frame carries the name instead of a star, even if a blow is live in it.
            sheet.Capture(frame == 0 ? strip.Name : fighter.actionPhase == ActionPhase.Execution ? "*" : "");
            // Eight frames have seven intervals, so the first shows the start and the last the
            // moment at the strip's full length. The run after the last capture is not pictured.
            Sandbox.RunSeconds(strip.Seconds / (frames - 1));
        }
        // The next strip builds its own ground in the same scene, so this one has to go first.
        ground.Root.Destroy();
    }

    private static void DressAsRaider(CharacterData character, InventoryData gear)
    {
        (character.hairId, character.facialHairId, character.hairColorId, character.facialHairColorId, character.skinColorId) = (2, 3, 3, 3, 1);
        (gear.armorId, gear.pauldronsId, gear.gauntletsId) = ("gambeson", "traveller-cloak", "leather-gloves");
        (gear.chaussesId, gear.bootsId) = ("wool-trousers", "leather-boots");
    }

    private static void DressAsKnight(CharacterData character, InventoryData gear)
    {
        (character.itemColorId, character.skinColorId, character.facialHairId) = (3, 4, 1);
        (gear.helmetId, gear.armorId, gear.pauldronsId) = ("nasal-helm", "mail-tabard", "plate-pauldrons");
        (gear.gauntletsId, gear.chaussesId, gear.bootsId) = ("plate-gauntlets", "mail-chausses", "plate-sabatons");
    }
}
