namespace _Scripts.Core.Web;

/// <summary>An HTTP answer longer than the caller accepts; the rest of it was not read.</summary>
public sealed class WebReplyTooLargeException(long limit) : IOException($"The answer is longer than {limit} bytes.");
