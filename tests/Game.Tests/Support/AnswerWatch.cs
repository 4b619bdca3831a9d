using _Scripts.Core.Web;
using Engine.Injection;

namespace Game.Tests.Support;

/// <summary>
/// The web a game under test talks to its backend through, counting the requests sent and not yet answered, so that
/// <see cref="GameSession.RunUntilAnswered"/> can keep the game's clock from running ahead of real time while the game
/// waits for an answer (the game's own time-outs are in game time).
/// </summary>
public sealed class AnswerWatch(IWebGetter web) : IWebGetter
{
    private readonly IWebGetter _web = web ?? throw new ArgumentNullException(nameof(web));
    private int _inFlight;

    /// <summary>How many requests are out and not yet answered.</summary>
    public int InFlight => Volatile.Read(ref _inFlight);

    public async Task<byte[]> GetBytesAsync(string url, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref _inFlight);
        try { return await _web.GetBytesAsync(url, cancellationToken).ConfigureAwait(false); }
        finally { Interlocked.Decrement(ref _inFlight); }
    }

    public async Task<WebReply> PostJsonAsync(string url, string body, IReadOnlyDictionary<string, string> headers, long maxReplyBytes,
        CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref _inFlight);
        try { return await _web.PostJsonAsync(url, body, headers, maxReplyBytes, cancellationToken).ConfigureAwait(false); }
        finally { Interlocked.Decrement(ref _inFlight); }
    }

    /// <summary>Binds <paramref name="web"/>, watched, as the game's web.</summary>
    public static void Bind(DiContainer c, IWebGetter web)
    {
        var watch = new AnswerWatch(web);
        c.BindInstance<IWebGetter>(watch);
        c.BindInstance(watch);
    }
}
