using System.Text.Json.Serialization;

namespace _Scripts.Entities.Skills.Bells;

/// <summary>The video button of a bell: its object name and sprite.</summary>
public sealed class BellVideoButton
{
    [JsonRequired] public string Name { get; init; } = "";
    [JsonRequired] public string Sprite { get; init; } = "";
}
