/*
 * Gives each scene its name as a constant, which GameManager hands to the scene loader and which,
 * being fixed at compile time, can also stand in patterns such as the switch that picks the main
 * menu's first button.
 */
namespace Vantrel.Game.App;

/// <summary>The scenes of the game.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Intro = "Intro";
    public const string MainMenu = "Main-Menu";
    public const string Tutorial = "Tutorial-AW-Battle";
    public const string QuickBattleMenu = "Quick-Battle-Menu";
    public const string QuickBattle = "Quick-Battle-AW-Battle";
    public const string CampaignMenu = "Campaign-Menu";
    public const string CampaignMap = "Campaign-OW-Valley";
    public const string CampaignBattle = "Campaign-AW-Battle";
    public const string ArenaTournament = "Arena-Tournament-AW";
    public const string ArenaPractice = "Arena-Practice-AW";
    public const string Execution = "Execute-Character-AW";
    public const string Editor = "Editor-AW";
}
