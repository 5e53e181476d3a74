/*
 * Holds the ids that SocialServicesHelper.MarkAchievment takes and passes on unchanged to the
 * games service. GlobalUsings.cs imports the class statically, so game code can write a bare
 * constant name.
 */
namespace Tarnwick.Game;

/// <summary>The ids under which the games service knows the achievements.</summary>
public static class Achievements
{
    /// <summary>
    /// The service matches on the string and not on the constant's name. A constant can be renamed
    /// freely, but a changed value would be reported as a different achievement.
    /// </summary>
    public const string achievement_adventure_seeker = "adventure_seeker";
    public const string achievement_piniyata_crusher = "piniyata_crusher";
    public const string achievement_the_bosss_boss = "the_bosss_boss";
    public const string achievement_code_cracker = "code_cracker";
    public const string achievement_barista = "barista";
    public const string achievement_party_planner = "party_planner";
    public const string achievement_sharp_mind = "sharp_mind";
    public const string achievement_explorer = "explorer";
    public const string achievement_tissue_paper_grabber = "tissue_paper_grabber";
    public const string achievement_treasure_tracker = "treasure_tracker";
    public const string achievement_strategy_wizard = "strategy_wizard";
    public const string achievement_twinkles_spreader = "twinkles_spreader";
    public const string achievement_selfie_sneaker = "selfie_sneaker";
    public const string achievement_simon_master = "simon_master";
    public const string achievement_traffic_light_fixer = "traffic_light_fixer";
    public const string achievement_cash_catcher = "cash_catcher";
    public const string achievement_the_bosss_favorite = "the_bosss_favorite";
}
