/*
 * Sets up the people and props of the tutorial: hero, mentor, two thrown weapons and the marker
 * over the dummy. Init runs ahead of the arrival cutscene and sends both hoppers to their marks
 * under AI control. That cutscene then calls SpawnWeapons, and MarkWeapons later puts signs over
 * what was thrown, so it relies on that order. Cast makes a role's data, Enter places it in the
 * scene, and Send is used again whenever the AI takes the hero back.
 */
namespace Vantrel.Game.Activities;

// The cast and the props.
public sealed partial class TutorialBattle
{
    private const int HeroLevel = 10, MentorLevel = 20, CastSeed = 1988, CastColorId = 3, NoId = -1;
    private const float CaptionSeconds = 4f;
    private const float MarkerHeight = 2.25f, MarkerBob = 0.14f, MarkerBobSeconds = 0.5f, MarkerScale = 1.4f;

    private readonly TrainingDummy trainingDummy;
    private readonly Node trainingDummyIndicatorTr;
    /// <summary>
    /// Empty until SpawnWeapons has run, so loops over it before then do nothing.
    /// </summary>
    private Weapon[] weapons = [];
    private WayMarkers? weaponMarkers;

    private Hopper Hero => hopperManager.p1Hoppers[0];
    private Hopper Mentor => hopperManager.p2Hoppers[0];

    public void Init()
    {
        // Done on a first play only, so a replay does not reset a button layout that the player
        // has changed since.
        if (FirstPlay.IsOn) FitButtonsToScreen();
        var hero = Cast(TutorialStory.HeroUnitId, HeroLevel, isPlayer: true);
        var mentor = Cast(TutorialStory.MentorUnitId, MentorLevel, isPlayer: false);
        // The hero arrives unarmed because finding a weapon is his first task. This has to precede
        // Enter, which passes the inventory to the hopper.
        hero.inventory.weaponId = hero.inventory.shieldId = null;
        GameManager.Instance.actionData = new ActionData { p1 = hero, p2 = mentor, canRestart = true };

        Enter(hopperManager.p1HopperAIs[0], hero, TutorialStory.HeroStartX, TutorialStory.HeroX);
        Enter(hopperManager.p2HopperAIs[0], mentor, TutorialStory.MentorStartX, TutorialStory.MentorX);
        Mentor.SheatheWeapons(true, playSound: false);
        hopperManager.SetPlayerHopper(0, 0);

        // The zero duration and the instant position put the camera in place at once, with no
        // glide across the scene at the start.
        actionCamera.ToggleZoom(true, duration: 0f);
        actionCamera.SetTargetPosition(TutorialStory.HeroX, positionInstantly: true);
        ui.ActionText("Nalax Castle, 306 AS", CaptionSeconds);
        SoundManager.Instance.Music("aw-battle-temperate-01");
    }

    /// <summary>
    /// Handed to the arrival cutscene as an action, which runs it when the mentor's throwing line
    /// ends.
    /// </summary>
    public void SpawnWeapons() => weapons =
    [
        Toss(TutorialStory.SwordId, new Vector2(2f, 0.25f), torque: 0.5f),
        Toss(TutorialStory.GlaiveId, new Vector2(3f, 0.5f), torque: 2f),
    ];

    public void Cheer() => Mentor.Celebrate();

    // The hero takes over far from where the weapons fell, and must be shown the way to them.
    private void MarkWeapons()
    {
        // Created on first use and kept; Mark clears earlier signs itself.
        weaponMarkers ??= activityManager.Node.Add(nameof(WayMarkers), new WayMarkers(actionCamera.cam));
        // Each place is a function and not a fixed point, so a sign follows its weapon if that is
        // still moving.
        weaponMarkers.Mark([.. weapons.Select(weapon => (Func<Vector2>)(() => weapon.coll.Bounds.Center))]);
    }

    private static ActionCharacterData Cast(string unitId, int level, bool isPlayer)
    {
        var unit = FactionDataManager.Instance.GetUnit(unitId)!;
        var character = unit.GenerateCharacter(level, CastSeed);
        character.itemColorId = CastColorId;
        var inventory = unit.GenerateInventory(includeLootTable: false, CastSeed, character.male);
        return new ActionCharacterData(character, inventory, NoId, NoId, isPlayer, MapCharacterType.Warrior, null);
    }

    private static void Enter(HopperAI ai, ActionCharacterData role, float fromX, float toX)
    {
        var hopper = ai.hopper;
        (hopper.Node.Position, hopper.Node.Active) = (new Vector2(fromX, 0f), true);
        hopper.Init(role.character, role.inventory, null);
        hopper.invincible = true;
        Send(ai, toX);
    }

    /// <summary>
    /// Serves the entrance as well as the return of the hero to the AI. The target comes last,
    /// after the AI has been switched on and set idle.
    /// </summary>
    private static void Send(HopperAI ai, float x)
    {
        ai.Toggle(true);
        ai.SetIdle();
        ai.SetMoveTarget(x);
    }

    private static Node CreateMarker(Node parent)
    {
        var place = new Vector2(TutorialStory.DummyX, MarkerHeight);
        var marker = parent.Add("DummyMarker", place);
        var sr = marker.Attach(new SpriteRenderer(Sprites.Get("ui/fight/marker"), "UI"));
        sr.Material = sr.Material.SetReplaceColors(Theme.Heading);
        // The marker swings between heights 2.25 and 2.39, half a second each way.
        marker.TweenPosition(place + Vector2.UnitY * MarkerBob, MarkerBobSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true);
        (marker.LocalScale, marker.Active) = (new Vector2(MarkerScale), false);
        return marker;
    }

    private void FitButtonsToScreen()
    {
        hopperManager.buttonControls.ResetLayout();
        SettingsManager.Instance.SaveSettings();
    }

    /// <summary>
    /// Throws one weapon from the mentor's position with the given push and spin, and has its
    /// pickup reported to PlayerPickedUpWeapon.
    /// </summary>
    private Weapon Toss(string weaponId, Vector2 force, float torque)
    {
        var weapon = EquipmentManager.Instance.AssignWeapon();
        weapon.Node.Position = Mentor.trs[0].Position;
        weapon.Init(null, ContentDataManager.Instance.GetWeapon(weaponId)!, true);
        weapon.rb.AddForce(force);
        weapon.rb.AddTorque(torque);
        weapon.pickedUpByPlayer += PlayerPickedUpWeapon;
        return weapon;
    }
}
