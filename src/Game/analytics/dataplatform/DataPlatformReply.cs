namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>An HTTP answer: its status and body text.</summary>
public sealed record DataPlatformReply(int StatusCode, string Body)
{
    public bool IsSuccess => StatusCode is >= 200 and < 300;
}
