using System.Text.Json.Serialization;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>A timer display of a bell button: its object name and text colour (#RRGGBB).</summary>
public sealed class BellTimerDisplay
{
    [JsonRequired] public string Name { get; init; } = "";
    [JsonRequired] public string Color { get; init; } = "";

    public Engine.Color TextColor => Engine.Color.TryParseHex(Color, out var c) ? c : Engine.Color.White;
}
