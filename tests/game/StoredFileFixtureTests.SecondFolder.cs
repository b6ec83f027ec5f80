/*
 * Holds the expected lines for the second folder, one table for each kind of file. Tables pairs
 * them with file names, and the test compares them, line by line and in order, with what
 * StoredValues prints after a read, and again after a write-back where the kind has one. Most of
 * them serve the third folder too, so a change to one of those must hold for both.
 */
namespace Vantrel.Tests.Game;

// What the second folder's files held when they were written, as the writing tool printed it.
public partial class StoredFileFixtureTests
{
    /// <summary>
    /// Both Save-1.trh and Save-2.json are held to this table, so the compressed and the readable
    /// save must give the same campaign. ThirdCampaign is made from it by replacing the line that
    /// starts with "last fight "; if that start changes, the replacement no longer happens and the
    /// third folder's test expects the wrong line.
    /// </summary>
    private static readonly string[] SecondCampaign =
    [
        "hero Aldith Greenhollow, level 8, 1740 xp, 300 health, 4 strength",
        "purse 1500 gold, 55 power, 9 honor",
        "date 13th Rise of Solaron, 307 AS",
        "serves Aldith Greenhollow as Leader, 40 fame, 64 morale",
        "attributes 4 3 6 2 2 3, 27 leadership, 22 trade, 18 blocking",
        "gear falchion - plank-shield - rags - hand-wraps trousers-tattered gladiator-sandals -",
        "retinue br-footman 1800 60 xp, br-footman 5816, br-footman 2499, br-bowman 3644, br-bowman 1605",
        "bag 3 bread, 1 healing-herbs, 2 shackles, 1 package",
        "friend Innkeeper 12",
        // Saved before the game kept the last fight, so it reads as none.
        "last fight None, heard by ",
        "Braryria holds Barleywick, Caer Brar, Stonemarch, Wendmere, Thornford, Nalax Castle, Peryss, Applegarth, Oxlea, Heronsey, Northwatch, Averne, Hollin, Underbough, Croakhollow, Fenny Cross",
        "Azivnia holds Sarykol, Azhar-Qesh, Mirzaan, Qasr Idos, Tel Nahra, Dar Sefa, Zafira, Ain Halim, Qasr Ramla, Beit Marjan, The Last Well",
        "Elukhis holds Kharsun, Ordu-Bel, Temir Gate, Yelgen, Boz Tepe, Kumis Wells, Ulan Tor",
        "Valthir holds Skarnheim, Ulfsvik, Frostgate, Hrimdal, Ravnsted, Isbrekka, Elgmark, Varghold, Tyrholt",
        "Havenhorn holds Horncrown, Bronzefell, Cairn Dhu, Cloverhoof, Ramsrest, Ninestones, Skyfold",
        "Bastilon holds Bastilon, Millbrook, Vinecross",
        "Zanna holds Zanna, Veloro, Corvane, Saltmask",
        "Brigands holds Deserters' Glade, Gallows Hollow, Cutpurse Copse",
        "Reavers holds Wreckers' Cove, Driftclaw Den, Bonereed",
        "Cirdyna holds Mirewick, Eelpot",
        "Crows holds Wolfsmoot, Crows' Perch",
        "war Braryria-Zanna at -50",
        "war Braryria-Cirdyna at -60",
        "war Azivnia-Elukhis at -85",
        "war Elukhis-Bastilon at -47",
        "war Zanna-Cirdyna at -58",
        "prisoners Looter of Brigands, Braryrian Levy of Braryria",
        "quest keeping-warm InProgress 0/3, -1 days",
        "quest rq-defeat-enemy-wanderers InProgress 1/5, -1 days",
        "quest rq-deliver-items InProgress 0/10, -1 days",
        "quest from-rags InProgress 0/-1, -1 days",
        "raided Yelgen, Ain Halim, Fenny Cross",
        "besieged Tel Nahra",
        "battles at turns 0",
        "Bastilon prosperity 87, threat 15, loyalty 100, 18 garrison, 12 recruits, 8 dwellers",
        "log of 5, the latest Quest",
        "Oxlea Raided 14 days",
        "Isbrekka Raided 2 days",
        "Elgmark Raided 7 days",
        "Tel Nahra Raided 12 days",
        "Beit Marjan Raided 6 days",
        "Croakhollow Conquered 25 days",
        "Sea Reaver Raided 3 days",
        "Hand of Noon Raided 1 days",
        "Elukhisian Archer Raided 3 days",
    ];

    /// <summary>
    /// The number after Manual is the slot, one less than the number in the file's name: Save-2 is
    /// in slot 1. The later save comes first, here by about 34 milliseconds. The times are compared
    /// to seven decimals, so a write-back that rounded them or set them anew would fail.
    /// </summary>
    private static readonly string[] SecondIndex =
    [
        "Save-2 \"Before the harvest, readable\" Manual 1, <color=#33948F>Aldith Greenhollow</color>, 13th Rise of Solaron, 307 AS, 2026-12-29T11:35:59.0618035Z",
        "Save-1 \"Before the harvest\" Manual 0, <color=#33948F>Aldith Greenhollow</color>, 13th Rise of Solaron, 307 AS, 2026-12-29T11:35:59.0275362Z",
    ];

    /// <summary>
    /// The gear and retinue lines are the same as in SecondCampaign, as the code carries the same
    /// hero. A code that does not decode reads as the single line "refused" and so cannot match.
    /// </summary>
    private static readonly string[] SecondFighter =
    [
        "Aldith Greenhollow, level 8, Human Braryrianite",
        "39 one-handed, 300 health",
        "gear falchion - plank-shield - rags - hand-wraps trousers-tattered gladiator-sandals -",
        "retinue br-footman 1800 60 xp, br-footman 5816, br-footman 2499, br-bowman 3644, br-bowman 1605",
    ];

    /// <summary>
    /// Serves the scenery's own file and its share code, so both ways of storing it must keep the
    /// same values. Ambience, the last fog number and the audience are zero in the first folder's
    /// table and are not here.
    /// </summary>
    private static readonly string[] SecondScenery =
    [
        "Custom-millbrook \"Millbrook Green\" by Edda Vane: A green by the mill, where the village settles its quarrels.",
        "walls -13.5 12, spawns 4.5 -6, quick battle True",
        "Snow Snow Rain, music aw-battle-north-01, ambience 4",
        "sky #2c3c80, fog #b4b4e4 0.4 0.35",
        .. MillbrookRows,
        "audience 1 at 0.7",
    ];

    /// <summary>
    /// A gear line has ten places, with a dash in each that names no item. The second and the
    /// tenth, empty for both sides in the first folder's table, are filled here by the seax and the
    /// throwing knives.
    /// </summary>
    private static readonly string[] SecondQuickBattle =
    [
        "Osric Thane of 1, player True, Warrior, level 8",
        "  gear braryrian-sword seax - mail-coif mail-hauberk - leather-gloves wool-trousers leather-boots throwing-knives",
        "  retinue br-man-at-arms 5 tier 2, br-man-at-arms 6 tier 2",
        "Hild Ashbrow of 1, player False, Warrior, level 1",
        "  gear club - - - hide-wrap - - hide-kilt - -",
        "  retinue ha-stripling 10 tier 0, ha-stripling 11 tier 0, ha-stripling 12 tier 0, ha-stripling 13 tier 0",
        "scenery Custom-millbrook",
    ];

    /// <summary>
    /// Differs from the first folder's table in five values: cloud off, bodies, buttons, vignette
    /// and the layout's second number. Between them the two tables show both states of those three
    /// switches.
    /// </summary>
    private static readonly string[] SecondSettings =
    [
        "volumes 6 3 9 0 4",
        "first time False, autosave 1, before fights False",
        "pause False, cloud off True",
        "fights of 8, 5 bodies, zoom 2",
        "damage numbers False, auto end True",
        "buttons False, border 2, inverted aiming False",
        "inverted scrolling True, scaling 75, fps 90",
        "bloom False, vignette False",
        "layout 1 1.778, jump right at <-44.6, 22> of <1, 1>",
    ];

    // The start that reads the file counts one more session.
    private static readonly string[] SecondGameInfo =
    [
        "sessions 4, asked for a review True, packs ",
    ];

    /// <summary>
    /// Compared once only, since this kind has no write-back. The count and the flag are separate
    /// values: 37 is still False where 1 is True.
    /// </summary>
    private static readonly string[] SecondAchievements =
    [
        "a-trail-of-bodies 37 False",
        "first-victory 1 True",
        "ironblade 1 True",
        "mr-clean 4 False",
        "ready-for-battle 1 True",
    ];

    /// <summary>
    /// The same scenery as SecondScenery but for its name, second wall, quick battle switch and
    /// sky, so reading the ordinary scenery file in place of the recovery would show.
    /// </summary>
    private static readonly string[] Recovery =
    [
        "Custom-millbrook \"Millbrook Green at dusk\" by Edda Vane: A green by the mill, where the village settles its quarrels.",
        "walls -13.5 11, spawns 4.5 -6, quick battle False",
        "Snow Snow Rain, music aw-battle-north-01, ambience 4",
        "sky #8c4d59, fog #b4b4e4 0.4 0.35",
        .. MillbrookRows,
        "audience 1 at 0.7",
    ];

    /// <summary>
    /// Written back by loading the settings and saving them unchanged.
    /// </summary>
    private static readonly string[] Editor =
    [
        "last Custom-millbrook, snapping False False",
    ];

    /// <summary>
    /// Names another scenery than Editor does, so a read that fell back on the editor's settings
    /// file would show. TakePreferences deletes that file first, which harms no other case, as each
    /// installs its folder afresh.
    /// </summary>
    private static readonly string[] OldPreferences =
    [
        "last Valthir-Village, snapping False False",
        "left \"\" \"\"",
    ];

    /// <summary>
    /// Only the three switches are printed; the file's other members are accounted for under
    /// NeverOtherwise.
    /// </summary>
    private static readonly string[] Services =
    [
        "backend True, adverts True, review True",
    ];
}
