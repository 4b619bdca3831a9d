using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Services.Online.AchievementTracking;

/// <summary>The sorting order of the sign-in and achievements panels (above the settings panel), authored in <see cref="ResourcePath"/>.</summary>
public sealed class AchievementsConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/AchievementsConfig";

    [JsonRequired] public int PanelSortingOrder { get; init; }

    public static AchievementsConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<AchievementsConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(PanelSortingOrder), c.PanelSortingOrder);
        return c;
    }
}
