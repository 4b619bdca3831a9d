using System.Text.Json.Serialization;

namespace _Scripts.Services.Online.Persons;

/// <summary>The sprites of one frame type: the frame, the frame with the stack's arrow, and the placeholder avatar.</summary>
public sealed class ProfileFrameSetting
{
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<ProfileFrameType>))] public ProfileFrameType Type { get; init; }
    [JsonRequired] public string PlayerFrameSprite { get; init; } = "";
    [JsonRequired] public string PlayerFrameWithArrowSprite { get; init; } = "";
    [JsonRequired] public string PlayerAvatarSprite { get; init; } = "";
}
