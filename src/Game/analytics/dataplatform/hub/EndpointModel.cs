namespace _Scripts.Services.Analytics.DataPlatform.Hub;

/// <summary>The endpoint provider's answer: the hub's base URL, the ready-made authorization and the end of its validity.</summary>
public sealed class EndpointModel
{
    public string? HttpVerb { get; init; }
    public string? Url { get; init; }
    public string? ContentType { get; init; }
    public string? Authorization { get; init; }
    public DateTime ValidUntilUtc { get; init; }
}
