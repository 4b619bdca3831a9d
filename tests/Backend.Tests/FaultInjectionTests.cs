/*
 * Registers faults on a running backend, directly or through the dev route, and checks that client
 * calls receive them and that normal answers return afterwards. The order of calls matters,
 * because a fault is used up by the requests that match it. The second test starts a host without
 * the dev flag and expects neither the route nor the Faults property to be usable.
 */
using System.Diagnostics;
using Brightworks.Backend.Faults;
using Brightworks.Backend.Tests.Support;

namespace Brightworks.Backend.Tests;

public sealed class FaultInjectionTests
{
    [Fact]
    public async Task Injected_errors_empty_answers_and_delays_reach_the_client_and_then_stop()
    {
        await using var b = await TestBackend.StartAsync();
        var (token, _) = await b.LoginDeviceAsync("fault-device-01");

        // No count is given, so the fault hits one call: the first gets 503 and the second
        // succeeds.
        b.Backend.Faults.Add(new BackendFault("/v1/functions/getCloudSaveKey", Status: 503));
        (await b.PostAsync("/v1/functions/getCloudSaveKey", null, token)).Fails(503, 1123);
        (await b.PostAsync("/v1/functions/getCloudSaveKey", null, token)).Ok();

        (await b.PostAsync("/v1/dev/faults", """{"path":"/v1/link/platform","status":409,"code":1012,"times":2}""")).Ok();
        // The fault was added with times 2, so two calls get 409. The third reaches the real
        // route, which rejects the empty object with 400.
        for (var i = 0; i < 2; i++)
            Assert.Equal("LinkedAccountAlreadyClaimed", (await b.PostAsync("/v1/link/platform", "{}", token)).Fails(409, 1012).Str("name"));
        (await b.PostAsync("/v1/link/platform", "{}", token)).Fails(400, 1000);

        // The wildcard covers other paths too, yet the DELETE below must still get through, as it
        // is what clears this fault before the ping.
        b.Backend.Faults.Add(new BackendFault("*", Empty: true, Times: 0));
        var empty = await b.PostAsync("/v1/functions/getLastCloudSaveMetadata", null, token);
        Assert.Equal(System.Net.HttpStatusCode.OK, empty.Status);
        Assert.Equal("", empty.Text);
        (await b.SendAsync(HttpMethod.Delete, "/v1/dev/faults", null)).Ok();
        (await b.GetAsync("/v1/ping", token)).Ok();

        b.Backend.Faults.Add(new BackendFault("/v1/ping", DelayMs: 300));
        var clock = Stopwatch.StartNew();
        (await b.GetAsync("/v1/ping", token)).Ok();
        // Allows 10 ms below the requested 300 for timer inaccuracy; there is no upper limit, so a
        // slow machine does not fail the test.
        Assert.True(clock.ElapsedMilliseconds >= 290, $"answered after {clock.ElapsedMilliseconds} ms");
    }

    [Fact]
    public async Task Without_the_dev_flag_there_are_no_fault_routes()
    {
        var folder = Path.Combine(Path.GetTempPath(), "bw-backend-nofaults-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared inside the try so that the host is disposed before the finally block
            // deletes its folder.
            await using var backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = folder, GuestPassword = "a guest password" });
            using var http = new HttpClient { BaseAddress = backend.Address };
            using var response = await http.PostAsync("v1/dev/faults", new StringContent("""{"path":"*","status":503}"""));
            Assert.Equal(System.Net.HttpStatusCode.NotFound, response.StatusCode);
            Assert.Throws<InvalidOperationException>(() => backend.Faults);
        }
        finally
        {
            // The folder may not exist if the host failed to start, and deleting a missing one
            // would throw and hide the first error.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
