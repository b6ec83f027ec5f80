namespace Vantrel.Tests.Game;

// What the third folder's files held when they were written, as the writing tool printed it. The tool wrote its other
// files as it wrote the second folder's, and their tables are those.
public partial class StoredFileFixtureTests
{
    private static readonly string[] ThirdCampaign =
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
        "last fight Won, heard by Innkeeper",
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

    private static readonly string[] ThirdIndex =
    [
        "Save-2 \"Before the harvest, readable\" Manual 1, <color=#33948F>Aldith Greenhollow</color>, 13th Rise of Solaron, 307 AS, 2026-12-30T10:03:45.5952833Z",
        "Save-1 \"Before the harvest\" Manual 0, <color=#33948F>Aldith Greenhollow</color>, 13th Rise of Solaron, 307 AS, 2026-12-30T10:03:45.5593372Z",
    ];
}
