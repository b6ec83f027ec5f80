/*
 * Holds the walked screens as data: a name, the key of a front screen, and a script of steps
 * joined by " | ". Names hands the names to a theory as its cases, Named turns a case back into
 * its Screen, and Open brings up the front screen and then plays what StepsTo yields. Two
 * dictionaries share the Start key, one saying how to go to a front screen and the other which
 * steps to play once there; "map" is in neither, so its scripts begin from nothing. Longer scripts
 * are built by adding steps to the shared constants, so a change to a constant reaches each screen
 * built on it.
 */
using Vantrel.Tool;

namespace Vantrel.Tests.Game;

/// <summary>
/// Every screen a player reaches, each opened as a player opens it: the front screen it starts from and the steps from there,
/// played at a player's pace. Walks over the whole game take their screens from here, so that a screen added here is walked
/// by all of them.
/// </summary>
public static class PlayerScreens
{
    /// <summary>
    /// Begins with a tap on Continue in the quick battle menu, so a screen built on it needs
    /// "quick" as its start.
    /// </summary>
    private const string Fight = "tap Continue | tap \"To Battle\" | scene Quick-Battle-AW-Battle | tap Skip | wait 1.5";
    /// <summary>
    /// Each screen that starts at "map" has these as its first steps, since no front screen is
    /// opened for it.
    /// </summary>
    private const string Calm = "given campaign | given calm";
    private const string Barleywick = $"{Calm} | given near Barleywick | tap Barleywick | until \"Location Overview\" 20";
    /// <summary>
    /// The gold and the volunteer are given before the settlement is opened; the screen with a unit
    /// picked goes on to tap Unit_0, which needs a unit on offer.
    /// </summary>
    private const string Recruit = $"{Calm} | given near Hollin | given gold 5000 | given volunteer Hollin br-levy" +
        " | tap Hollin | until \"Location Overview\" 20 | tap (Recruit)";
    private const string Party = $"{Calm} | given followers br-levy 3 | given goods healing-herbs 2 | tap PartyBtn";
    /// <summary>
    /// Stops with the answer about the wares shown but not pressed, so that a screen can still
    /// change the stock before the store opens, as "store, goods picked" does with a kettle hat.
    /// </summary>
    private const string Merchant = $"{Calm} | given near Hollin | given gold 5000 | given party pedlar 0 | tap Merchant" +
        " | until \"Show me your wares.\" 20";
    /// <summary>
    /// Ends in the talk itself; the practice and brawl screens each add one answer to it.
    /// </summary>
    private const string ArenaMaster = $"{Calm} | given gold 200 | given level 5 | given near Barleywick | tap Barleywick" +
        " | until \"Location Overview\" 30 | tap \"(Talk to Someone)\" | tap \"Arena Master\"";
    // At war, and with no power to slip away: her answers all fight or spend.
    private const string Follower = $"{Calm} | given power 0 | given war 2 | given party camp-follower 2 0 | tap \"Camp Follower\"" +
        " | until \"only turnips\" 20";
    /// <summary>
    /// Stops at the outlaw's opening words. The refusal screen sets power to 0 only after this,
    /// before it answers, while Beaten plays the same meeting with power 0 from the start.
    /// </summary>
    private const string Outlaw = $"{Calm} | given gold 1000 | given party robber-knight 8 3 | tap \"Robber Kni\"" +
        " | until \"Everything round here is ours\" 20";
    private const string Queen = $"{Calm} | given near Bastilon | given party sigrun-valthir 4 | tap \"Queen Sigrun\"" +
        " | until \"You stand before a throne\" 20";
    /// <summary>
    /// The prisoner comes before the talk because the ransom screen built on this ends by picking
    /// SelectionUnitBtn_0, which needs a prisoner to show.
    /// </summary>
    private const string Warden = $"{Calm} | given near Bastilon | given prisoner hrolf-bear 4 | tap Bastilon | until \"Location Overview\" 20" +
        " | tap \"(Talk to Someone)\" | tap \"Dungeon Warden (Dungeon Warden)\"";
    /// <summary>
    /// Waits for "Game saved" before ending, so that the save exists when a longer script goes on
    /// to LoadBtn, SaveBtn or QuitBtn. It must end where those three can be tapped.
    /// </summary>
    private const string Saved = $"{Calm} | key Escape | tap SaveBtn | tap \"(Create New)\" | key Enter | until \"Game saved\" 10";
    /// <summary>
    /// The "faction, units" screen repeats the start of this without the power and stops at
    /// UnitsBtn, so a change to how the party is set up belongs in both.
    /// </summary>
    private const string Orders = $"{Calm} | given power 500 | given ruler 1 | given party br-knight 1 3 | wait 1 | tap FactionBtn | tap UnitsBtn" +
        " | tap Warriors/PartyBtn_1 | tap OrdersBtn";
    // Beaten on the road, and led away in chains.
    private const string Beaten = $"{Calm} | given power 0 | given party robber-knight 8 3 | tap \"Robber Kni\" | until \"Everything round here is ours\" 20" +
        " | tap \"Draw your weapon!\" | tap \"To Battle\" | scene Campaign-AW-Battle | tap Skip | wait 1 | given defeat | until Continue 15 | tap EndBtn";
    /// <summary>
    /// Gives the same prisoner as Warden, but taps him by name instead of going through the
    /// settlement and its warden.
    /// </summary>
    private const string Captive = $"{Calm} | given power 400 | given prisoner hrolf-bear 4 | wait 1 | tap \"Hrolf Bearsark\" | until \"Hold there.\" 20";

    /// <summary>A screen: its name in a test's report, the front screen it starts from, and the steps from there.</summary>
    public sealed record Screen(string Name, string Start, string Steps);

    /// <summary>
    /// Names must be unique, because Named looks a screen up by name alone. The paused road fight
    /// reuses Beaten cut just before " | given defeat", so it keeps everything up to "tap Skip |
    /// wait 1" and then presses Escape. Were that text reworded in Beaten, IndexOf would give -1,
    /// the slice would throw, and no screen could be read from this class.
    /// </summary>
    public static IReadOnlyList<Screen> All { get; } =
    [
        new("main menu", "main", ""),
        new("options", "main", "tap OptionsBtn"),
        new("options, display", "main", "tap OptionsBtn | tap Display"),
        new("options, controls", "main", "tap OptionsBtn | tap Controls"),
        new("options, audio", "main", "tap OptionsBtn | tap Audio"),
        new("options, edit buttons", "main", "tap OptionsBtn | tap Controls | tap \"Edit Buttons\""),
        new("achievements", "main", "tap AchievementsBtn"),
        new("campaign menu", "campaign", ""),
        new("new game", "campaign", "tap NewGameBtn"),
        new("load game", "campaign", "tap \"Load Game\""),
        new("quick battle", "quick", ""),
        new("quick battle, presets", "quick", "tap P1/PresetsBtn"),
        new("quick battle, presets of a faction", "quick", "tap P2/PresetsBtn | tap Faction_2"),
        new("quick battle, customize", "quick", "tap P1/CustomizeBtn"),
        new("quick battle, retinue", "quick", "tap P1/RetinueBtn"),
        new("quick battle, retinue factions", "quick", "tap P1/RetinueBtn | tap Faction_0 | tap FactionsBtn"),
        new("quick battle, sceneries", "quick", "tap Continue"),
        new("quick battle, fight paused", "quick", $"{Fight} | key Escape"),
        new("quick battle, fight's options", "quick", $"{Fight} | key Escape | tap Options"),
        new("scenery editor", "editor", ""),
        new("scenery editor, modes", "editor", "tap ModeDropdown"),
        new("scenery editor, file", "editor", "tap ModeDropdown | tap File"),
        new("scenery editor, rows", "editor", "tap ModeDropdown | tap \"Edit Rows\""),
        new("scenery editor, a sprite picked", "editor", "tap ModeDropdown | tap \"Edit Rows\" | tap Btn_0"),
        new("scenery editor, properties", "editor", "tap ModeDropdown | tap Properties"),
        new("scenery editor, quit question", "editor", "key Escape | tap Quit"),
        new("map", "map", Calm),
        new("map, paused", "map", $"{Calm} | key Escape"),
        new("map, save", "map", $"{Calm} | key Escape | tap SaveBtn"),
        new("map, load", "map", $"{Calm} | key Escape | tap LoadBtn"),
        new("map, load with a save", "map", $"{Saved} | tap LoadBtn"),
        new("map, save over a save", "map", $"{Saved} | tap SaveBtn"),
        new("load game with a save", "map", $"{Saved} | tap QuitBtn | scene Campaign-Menu | wait 1 | tap \"Load Game\""),
        new("map, options", "map", $"{Calm} | key Escape | tap OptionsBtn"),
        new("settlement", "map", Barleywick),
        new("settlement, garrison", "map", $"{Barleywick} | tap ViewGarrisonBtn"),
        new("settlement, people", "map", $"{Barleywick} | tap \"(Talk to Someone)\""),
        new("recruit", "map", Recruit),
        new("recruit, a unit picked", "map", $"{Recruit} | tap Unit_0"),
        new("party", "map", Party),
        new("party, inventory", "map", $"{Party} | tap InventoryBtn"),
        new("party, character", "map", $"{Party} | tap CharacterBtn"),
        new("party, retinue", "map", $"{Party} | tap RetinueBtn"),
        new("faction", "map", $"{Calm} | tap FactionBtn"),
        new("faction, units", "map", $"{Calm} | given ruler 1 | given party br-knight 1 3 | wait 1 | tap FactionBtn | tap UnitsBtn"),
        new("faction, orders", "map", Orders),
        new("faction, an order's target picked", "map", $"{Orders} | tap MoveBtn | tap MapInteractableBtn_0"),
        new("world", "map", $"{Calm} | tap WorldBtn"),
        new("quest journal", "map", $"{Calm} | given quest open-sands | tap WorldBtn"),
        new("talk, merchant", "map", Merchant),
        new("store", "map", $"{Merchant} | tap \"Show me your wares.\""),
        new("store, goods picked", "map", $"{Merchant} | given wares Helmet kettle-hat | tap \"Show me your wares.\" | tap \"Kettle Hat\""),
        new("talk, arena master", "map", ArenaMaster),
        new("talk, arena master's practice", "map", $"{ArenaMaster} | tap \"I want to practise.\""),
        new("talk, arena master's brawl", "map", $"{ArenaMaster} | tap \"Enter me in the brawl.\""),
        new("talk, camp follower", "map", Follower),
        new("talk, outlaw", "map", Outlaw),
        new("talk, outlaw's toll", "map", $"{Outlaw} | tap \"What will it cost to pass?\""),
        new("talk, outlaw refused", "map", $"{Outlaw} | given power 0 | tap \"What will it cost to pass?\" | tap \"Not one coin.\""),
        new("talk, queen", "map", Queen),
        new("talk, queen defied", "map", $"{Queen} | tap \"I am Wayfarer.\" | tap \"My deeds will speak for me.\" | tap \"Draw your weapon!\""),
        new("talk, captive", "map", Captive),
        new("talk, dungeon warden", "map", Warden),
        new("talk, dungeon warden's ransom", "map", $"{Warden} | tap \"I have prisoners to ransom.\""),
        new("ransom, a prisoner picked", "map", $"{Warden} | tap \"I have prisoners to ransom.\" | tap \"Have a look at them.\" | tap SelectionUnitBtn_0"),
        new("a fight on the road, paused", "map", $"{Beaten[..Beaten.IndexOf(" | given defeat", StringComparison.Ordinal)]} | key Escape"),
        new("a fight lost", "map", Beaten),
        new("captivity", "map", $"{Beaten} | wait 1 | tap ContinueBtn | wait 6 | tap ContinueBtn | scene Campaign-OW-Valley | until \"Attempt to escape\" 10"),
        new("dice", "map", $"{Calm} | given hopeless"),
    ];

    /// <summary>The screens' names, as the cases of a theory.</summary>
    public static TheoryData<string> Names() => [.. All.Select(screen => screen.Name)];

    /// <summary>
    /// Throws where no screen, or more than one, has exactly this name, case included.
    /// </summary>
    public static Screen Named(string name) => All.Single(screen => screen.Name == name);

    /// <summary>The steps that open a screen, from the front screen it starts from, with a moment between each and the next.</summary>
    public static IEnumerable<string> StepsTo(Screen screen)
    {
        // The front screen's entry is a single string of two lines, such as "scene Main-Menu\nwait
        // 1", and goes to the player in one call. For "map" nothing is yielded here.
        if (Starts.TryGetValue(screen.Start, out var front)) yield return front;
        // An empty script yields no steps, so "main menu" plays only its front entry and the
        // closing wait. The separator is a bar with a space on each side, so a step's own text
        // must not contain one.
        foreach (var step in screen.Steps.Split(" | ", StringSplitOptions.RemoveEmptyEntries))
        {
            yield return step;
            yield return "wait 0.2";
        }
        // Comes on top of the pause after the last step: "options" ends with tap OptionsBtn, wait
        // 0.2, wait 0.3, half a second in all.
        yield return "wait 0.3";
    }

    /// <summary>Opens a screen on a game that has just started.</summary>
    public static void Open(Screen screen, Action<string> play)
    {
        // Must come before the steps, since the first of them names the scene this call goes to. A
        // new front screen therefore needs an entry under the same key in both dictionaries.
        if (FrontScreens.TryGetValue(screen.Start, out var go)) go();
        // StepsTo is lazy, so each step is played before the next is produced, and an exception
        // from play leaves the rest unplayed.
        foreach (var step in StepsTo(screen)) play(step);
    }

    // How the game opens each front screen a walk starts from; the map is reached by the steps themselves.
    private static readonly Dictionary<string, Action> FrontScreens = new()
    {
        ["main"] = () => GameManager.Instance.ToMainMenu(),
        ["campaign"] = () => GameManager.Instance.ToCampaignModeMenu(),
        ["quick"] = () => GameManager.Instance.ToQuickBattleMenu(),
        ["editor"] = () => GameManager.Instance.ToActionworldEditor(),
    };

    // The scene each front screen loads, and how long it takes to settle.
    private static readonly Dictionary<string, string> Starts = new()
    {
        ["main"] = "scene Main-Menu\nwait 1",
        ["campaign"] = "scene Campaign-Menu\nwait 1",
        ["quick"] = "scene Quick-Battle-Menu\nwait 1",
        ["editor"] = "scene Editor-AW\nwait 1.5",
    };
}
