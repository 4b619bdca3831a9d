namespace _Scripts.Core.Web;

/// <summary>An HTTP answer: its status code and its body text.</summary>
public sealed record WebReply(int StatusCode, string Body);
