namespace _Scripts.Services.Startup.GameScene;

/// <summary>
/// The labels of the factory loading's progress frames, in the order they are published: label k announces the
/// group that step k builds; the last one, "Ready", follows the last group. Frames 27 and 28 share a label.
/// </summary>
public static class FactoryLoadingLabels
{
    public static readonly IReadOnlyList<string> All =
    [
        "HUD", "Panel System", "Quit App", "Confirmation Panel", "Super Cash",
        "Resource Flow Animation", "Mail", "Rate Us", "Cash", "Skillpoints",
        "Warehouse", "Slots Model", "Camera", "Sales Modifiers", "Prestige",
        "Fast Scroll", "Ad Campaigns", "Factory Session", "Change Factory", "Factory Background",
        "Event Seasons", "Idle & SuperCash Calculation", "Instant Cash Items", "Reward Processing", "Prestige Successful",
        "IAP Shop", "Need More Supercash?", "Need More Supercash?", "Recipe Categories", "Recipes",
        "Clocks", "Boost Offers", "Barriers", "Regular Workers", "Super Workers",
        "Worker Assignment", "Choose Recipe Panel", "Recipe Layout Assistant Skill", "Warehouse Panel", "Market",
        "Regular Rewards", "Cash View", "Idle", "Event factory", "Worker Abilities",
        "Daily Rewards", "Analytics", "Finish initialization", "Settings, Localization and Achievements", "Ready",
    ];
}
