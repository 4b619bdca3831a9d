/*
 * Numbers features from 1 to 11 without a 4, a factory as 101, and districts as their number times
 * 1000, such as 3000 for District_3.
 */
namespace _Scripts.Core.Ui.Enums;

/// <summary>Features announced by a teaser before they unlock.</summary>
public enum ForeshadowingFeatureType
{
    AdCampaign = 1,
    Boosts = 2,
    Map = 3,
    Social = 5,
    ProductUpgrades = 6,
    Skills = 7,
    SuperWorkers = 8,
    Events = 9,
    Prestige = 10,
    DailyObjectiveGoals = 11,
    D1_F0_CopperFactory = 101,
    District_2 = 2000,
    District_3 = 3000,
    District_4 = 4000,
    District_5 = 5000,
    District_6 = 6000,
}
