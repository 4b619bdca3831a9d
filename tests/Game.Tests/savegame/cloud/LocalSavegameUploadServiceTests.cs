/*
 * Checks how LocalSavegameUploadService treats an upload depending on two switches, signed in and
 * online. A plain SaveToCloud that can't be sent waits in Pending until both are on, while
 * ForceSaveToCloud reports the failure through its observable. The recording logger lets the tests
 * check lines by level.
 */
using _Scripts.Services.Savegame;
using R3;

namespace Game.Tests.Savegame.Cloud;

public class LocalSavegameUploadServiceTests
{
    private readonly RecordingSavegameLogger _log = new();

    [Fact]
    public void Keeps_an_unavailable_upload_and_sends_it_once_both_switches_allow()
    {
        var cloud = new LocalSavegameUploadService(_log, isAuthenticated: false, isOnline: false);

        cloud.SaveToCloud("id", "first", 1);
        cloud.SaveToCloud("id", "second", 2);
        cloud.IsAuthenticated = true;
        // Signing in alone must not send anything; the second switch triggers the upload.
        Assert.Null(cloud.LastUpload);
        cloud.IsOnline = true;

        // The second save replaced the first, so one upload goes out, with play time 2.
        Assert.Equal(new CloudSaveUpload("id", "second", 2), cloud.LastUpload);
        Assert.Equal(1, cloud.UploadCount);
        Assert.Null(cloud.Pending);
        Assert.Equal(new[]
        {
            "Can't upload savegame to cloud, because backend isn't authenticated!",
            "Can't upload savegame to cloud, because backend isn't authenticated!",
        }, _log.At("Debug"));
    }

    [Theory]
    [InlineData(false, true, "Savegame upload unavailable, backend not authenticated")]
    [InlineData(true, false, "Savegame upload unavailable, due to no internet connection")]
    public void A_forced_upload_fails_its_observable_when_unavailable(bool signedIn, bool online, string message)
    {
        var cloud = new LocalSavegameUploadService(_log, signedIn, online);

        Exception? error = null;
        // The failure arrives in the completion result, whose exception stays null on success, and
        // not as a thrown exception.
        cloud.ForceSaveToCloud("id", "text", TimeSpan.Zero).Subscribe(_ => { }, r => error = r.Exception);

        Assert.Equal(message, error?.Message);
        Assert.Null(cloud.LastUpload);
    }

    [Fact]
    public void An_empty_id_or_text_is_refused_with_an_error_line()
    {
        var cloud = new LocalSavegameUploadService(_log);

        cloud.SaveToCloud("", "text", 0);
        cloud.SaveToCloud("id", "", 0);

        Assert.Null(cloud.LastUpload);
        Assert.Equal(2, _log.At("Error").Count());
    }
}
