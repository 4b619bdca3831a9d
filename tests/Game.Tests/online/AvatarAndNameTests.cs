using _Scripts.Core.Web;
using _Scripts.Services.Online.Avatars;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.Linking;
using Engine.Rendering;
using R3;

namespace Game.Tests.Online;

public class AvatarAndNameTests
{
    private static readonly byte[] Png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 64, 0, 0, 0, 64];

    [Theory]
    [InlineData("http://127.0.0.1:5000/v1/avatars/sn-ada.png", "http://127.0.0.1:5000/", true)]
    [InlineData("http://127.0.0.1:5001/v1/avatars/sn-ada.png", "http://127.0.0.1:5000/", false)]
    [InlineData("http://evil.example/v1/avatars/sn-ada.png", "http://127.0.0.1:5000/", false)]
    [InlineData("https://play.example/v1/avatars/a.png", "https://play.example/", true)]
    [InlineData("http://play.example/v1/avatars/a.png", "https://play.example/", false)]
    [InlineData("file:///etc/passwd", "http://127.0.0.1:5000/", false)]
    public void Avatars_come_only_from_the_backends_own_address(string url, string backend, bool allowed) =>
        Assert.Equal(allowed, PlayerAvatarService.IsBackendAddress(url, new Uri(backend)));

    [Fact]
    public void An_avatar_is_downloaded_once_none_is_fetched_for_an_empty_url_and_an_oversized_picture_is_refused()
    {
        var web = new Pictures(Png);
        var service = Service(web);
        const string url = "http://127.0.0.1:5000/v1/avatars/sn-ada.png";

        Sprite? first = null, second = null, empty = new Sprite("x", SpriteShape.Rectangle, Engine.Color.White, Engine.Color.White, null, 1, 1);
        service.GetAvatarSprite(url).Subscribe(s => first = s);
        service.GetAvatarSprite(url).Subscribe(s => second = s);
        service.GetAvatarSprite("").Subscribe(s => empty = s);

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.Null(empty);
        Assert.Equal(1, web.Gets);

        Exception? failure = null;
        using var failed = new ManualResetEventSlim();
        // The download runs on the thread pool and waits on the clock between attempts: each time it waits, the clock
        // moves past the wait, until it gives up.
        var clock = new WaitingClock();
        Service(new Pictures(new byte[PlayerAvatarService.MaxAvatarBytes + 1]), clock).GetAvatarSprite(url).Subscribe(_ => { }, r =>
        {
            failure = r.Exception;
            failed.Set();
        });
        // The wait ends on the failure; the cap only keeps a broken download from hanging the run (a loaded machine
        // may take many seconds to run the pool's work).
        var deadline = DateTime.UtcNow + TimeSpan.FromMinutes(2);
        while (!failed.IsSet && DateTime.UtcNow < deadline)
        {
            WaitHandle.WaitAny([failed.WaitHandle, clock.Waits.AvailableWaitHandle], deadline - DateTime.UtcNow);
            if (clock.Waits.Wait(0)) clock.Advance(BackendConfig.ErrorRetryInterval);
        }
        Assert.IsType<WebReplyTooLargeException>(failure);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("Ada Lindqvist", "Ada Lindqvist")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123", "abcdefghijklmnopqrstuvwxy")]
    // 24 letters and an emoji of two UTF-16 units: the emoji is the 25th text element and stays whole.
    [InlineData("abcdefghijklmnopqrstuvwx😀yz", "abcdefghijklmnopqrstuvwx😀")]
    // A flag is two code points but one text element.
    [InlineData("abcdefghijklmnopqrstuvwx🇸🇪", "abcdefghijklmnopqrstuvwx🇸🇪")]
    public void Display_names_are_cut_to_25_whole_text_elements(string name, string sent) =>
        Assert.Equal(sent, DisplayNameRestrictions.AssureDisplayNameRestrictions(name));

    private static PlayerAvatarService Service(IWebGetter web, TimeProvider? time = null)
    {
        var address = new BackendAddress();
        address.Set(new Uri("http://127.0.0.1:5000/"));
        return new PlayerAvatarService(web, address, time ?? TimeProvider.System);
    }

    /// <summary>A test clock that counts the waits made on it (each timer made), so a test can move it once something waits.</summary>
    private sealed class WaitingClock : Microsoft.Extensions.Time.Testing.FakeTimeProvider
    {
        public SemaphoreSlim Waits { get; } = new(0);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = base.CreateTimer(callback, state, dueTime, period);
            Waits.Release();
            return timer;
        }
    }

    private sealed class Pictures(byte[] picture) : IWebGetter
    {
        public int Gets;

        public Task<byte[]> GetBytesAsync(string url, CancellationToken cancellationToken)
        {
            Gets++;
            return Task.FromResult(picture);
        }

        public Task<WebReply> PostJsonAsync(string url, string body, IReadOnlyDictionary<string, string> headers, long maxReplyBytes, CancellationToken cancellationToken) =>
            throw new NotSupportedException();
    }
}
