using _Scripts.Core.Web;
using _Scripts.Services.Analytics.DataPlatform;
using Engine.Injection;

namespace Game.Tests.Support;

/// <summary>
/// The web a game under test talks to its backend through (and, beside it, the data platform's web the analytics send
/// by, <see cref="WatchedPlatformWeb"/>), counting the requests sent and not yet answered, so that
/// <see cref="GameSession.RunUntilAnswered"/> can wait on the answers themselves: it keeps the game's clock from running
/// ahead of real time while the game waits for one (the game's own time-outs are in game time), and runs frames at full
/// speed while none is out.
/// </summary>
public sealed class AnswerWatch(IWebGetter web) : IWebGetter
{
    private readonly IWebGetter _web = web ?? throw new ArgumentNullException(nameof(web));
    private readonly object _gate = new();
    private int _inFlight;
    private int _answered;

    /// <summary>How many requests are out and not yet answered.</summary>
    public int InFlight
    {
        get
        {
            lock (_gate) return _inFlight;
        }
    }

    /// <summary>How many requests have been answered (or have failed) so far.</summary>
    public int Answered
    {
        get
        {
            lock (_gate) return _answered;
        }
    }

    /// <summary>
    /// Waits until no request is out, or <paramref name="cap"/> has passed; true when none is out. Woken by the last
    /// answer as it arrives, not by polling.
    /// </summary>
    public bool WaitForAnswers(TimeSpan cap)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        lock (_gate)
        {
            while (_inFlight > 0)
            {
                var left = cap - waited.Elapsed;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(_gate, left);
            }
            return true;
        }
    }

    public async Task<byte[]> GetBytesAsync(string url, CancellationToken cancellationToken)
    {
        Sent();
        try { return await _web.GetBytesAsync(url, cancellationToken).ConfigureAwait(false); }
        finally { Done(); }
    }

    public async Task<WebReply> PostJsonAsync(string url, string body, IReadOnlyDictionary<string, string> headers, long maxReplyBytes,
        CancellationToken cancellationToken)
    {
        Sent();
        try { return await _web.PostJsonAsync(url, body, headers, maxReplyBytes, cancellationToken).ConfigureAwait(false); }
        finally { Done(); }
    }

    /// <summary>
    /// Binds <paramref name="web"/>, watched, as the game's web, and the data platform's web over HTTP, watched by the same
    /// count, unless the data platform's web is bound already.
    /// </summary>
    public static void Bind(DiContainer c, IWebGetter web)
    {
        var watch = new AnswerWatch(web);
        c.BindInstance<IWebGetter>(watch);
        c.BindInstance(watch);
        if (!c.HasBinding<IDataPlatformWeb>())
            c.BindInterfacesAndSelfTo<WatchedPlatformWeb>().FromMethod(_ => new WatchedPlatformWeb(watch, new HttpDataPlatformWeb())).AsSingle();
    }

    /// <summary>The data platform's web, its requests counted by <paramref name="watch"/>.</summary>
    public sealed class WatchedPlatformWeb(AnswerWatch watch, HttpDataPlatformWeb web) : IDataPlatformWeb, IDisposable
    {
        public async Task<DataPlatformReply> SendAsync(HttpMethod method, string url, IReadOnlyDictionary<string, string> headers, byte[]? body, TimeSpan timeout)
        {
            watch.Sent();
            try { return await web.SendAsync(method, url, headers, body, timeout).ConfigureAwait(false); }
            finally { watch.Done(); }
        }

        public void Dispose() => web.Dispose();
    }

    private void Sent()
    {
        lock (_gate) _inFlight++;
    }

    private void Done()
    {
        lock (_gate)
        {
            _inFlight--;
            _answered++;
            if (_inFlight == 0) Monitor.PulseAll(_gate);
        }
    }
}
