using System.Text.Json.Serialization;
using Engine;

namespace _Scripts.Entities.Ui.FactoryVisuals;

/// <summary>The storage box of the slots from <see cref="MinSlot"/> up to the next tier's first slot.</summary>
public sealed class StorageTierSetting
{
    [JsonRequired] public int MinSlot { get; init; }
    [JsonRequired] public string BoxBackSprite { get; init; } = "";
    [JsonRequired] public string BoxFrontSprite { get; init; } = "";
    [JsonRequired] public bool UseDetailsSprite { get; init; }
    [JsonRequired] public Color MainBoxColor { get; init; }
}
