using System.Text.Json.Serialization;
using _Scripts.Core.Domain;
using Engine;

namespace _Scripts.Entities.Ui.FactoryVisuals;

/// <summary>The colour of a district's banners on the map and in the panels that name the district.</summary>
public sealed class DistrictImageSetting
{
    [JsonRequired] public District District { get; init; }
    [JsonRequired] public Color BannerColor { get; init; }
}
