using System.Text.Json.Serialization;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Entities.FactoryFloor.Visuals;

/// <summary>The pictures of a resource that an event factory imports: its outline, its silhouette and the resource itself.</summary>
public sealed class ImportImageSetting
{
    [JsonRequired] public Resource ImportResource { get; init; }
    [JsonRequired] public string OutlineImage { get; init; } = "";
    [JsonRequired] public string SilhouetteImage { get; init; } = "";
    [JsonRequired] public string ResourceImage { get; init; } = "";
}
