/*
 * Checks the retry behaviour of the sprite download and the typed loading of a delayed asset. A
 * fake web getter fails a set number of times before it answers, so no network is used. Its
 * attempt count shows how often the download really asked.
 */
using _Scripts.Core.Content;
using _Scripts.Core.Web;
using R3;

namespace Game.Tests.Core.Util;

public class WebAndAssetTests
{
    private sealed class FlakyWeb(int failuresBeforeSuccess) : IWebGetter
    {
        public int Attempts;

        public Task<byte[]> GetBytesAsync(string url, CancellationToken cancellationToken)
        {
            Attempts++;
            // Each failure carries its attempt number, which lets a test tell the last error from
            // earlier ones.
            if (Attempts <= failuresBeforeSuccess) return Task.FromException<byte[]>(new HttpRequestException("down " + Attempts));
            byte[] png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 64, 0, 0, 0, 32];
            return Task.FromResult(png);
        }

        public Task<WebReply> PostJsonAsync(string url, string body, IReadOnlyDictionary<string, string> headers, long maxReplyBytes, CancellationToken cancellationToken) =>
            throw new NotSupportedException();
    }

    [Fact]
    public async Task Sprite_download_retries_until_it_succeeds()
    {
        // Two failures with three attempts allowed: the third succeeds, and no fourth request
        // follows.
        var web = new FlakyWeb(2);
        var sprite = await CustomObservableWeb.GetSpriteFromUrl("http://127.0.0.1/a.png", 3, TimeSpan.Zero, web, TimeProvider.System).FirstAsync();
        Assert.Equal(3, web.Attempts);
        Assert.Equal((64f, 32f), (sprite.Width, sprite.Height));
    }

    [Fact]
    public async Task Sprite_download_reports_the_last_failure_after_the_allowed_attempts()
    {
        var web = new FlakyWeb(5);
        // Five failures exceed the three attempts, so "down 3" surfaces. The negative delay must
        // not cause an error of its own.
        var error = await Assert.ThrowsAsync<HttpRequestException>(() => CustomObservableWeb.GetSpriteFromUrl("u", 3, TimeSpan.FromSeconds(-1), web, TimeProvider.System).FirstAsync());
        Assert.Equal("down 3", error.Message);
        Assert.Equal(3, web.Attempts);
    }

    [Fact]
    public void Delayed_asset_of_another_type_loads_as_null()
    {
        var asset = new DelayedAsset("Configs/X", _ => "text");
        Assert.Equal("text", asset.Load<string>());
        // A type mismatch gives null instead of a cast exception.
        Assert.Null(asset.Load<List<int>>());
    }
}
