using System.Text.Json.Serialization;
using _Scripts.Core.Domain;
using Engine;

namespace _Scripts.Entities.Ui.FactoryVisuals;

/// <summary>A factory's look outside its own scene: its building, the colours of its cash texts and its cash icon.</summary>
public sealed class FactoryImageSetting
{
    [JsonRequired] public Factory Factory { get; init; }
    [JsonRequired] public string FactoryImage { get; init; } = "";
    [JsonRequired] public Color CashTextColor { get; init; }
    [JsonRequired] public Color CashOverlayColor { get; init; }
    [JsonRequired] public string CashIcon { get; init; } = "";
}
