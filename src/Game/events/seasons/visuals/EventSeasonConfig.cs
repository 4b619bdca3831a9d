using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Events.Seasons.Visuals;

/// <summary>The season panels' tuning: sorting orders of the panels over the game, and the HUD button's size. Authored in <see cref="ResourcePath"/>.</summary>
public sealed class EventSeasonConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/EventSeasonConfig";

    [JsonRequired] public int OpenEventSeasonButtonSize { get; init; }
    [JsonRequired] public int ComingSoonSortingOrder { get; init; }
    [JsonRequired] public int WelcomeSortingOrder { get; init; }
    [JsonRequired] public int SeasonEndSortingOrder { get; init; }
    [JsonRequired] public int BadgeReceivedSortingOrder { get; init; }
    [JsonRequired] public int SkipConfirmationSortingOrder { get; init; }

    public static EventSeasonConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<EventSeasonConfig>(assets, ResourcePath);
        ConfigFileCheck.Positive(ResourcePath, nameof(OpenEventSeasonButtonSize), c.OpenEventSeasonButtonSize);
        return c;
    }
}
