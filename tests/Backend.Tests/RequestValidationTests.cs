using System.Net;
using System.Text;
using Brightworks.Backend.Tests.Support;

namespace Brightworks.Backend.Tests;

/// <summary>Malformed, unknown and oversized requests get their documented 4xx and change nothing.</summary>
public sealed class RequestValidationTests(SharedBackend shared) : IClassFixture<SharedBackend>
{
    public static TheoryData<string, string, string?, bool, int, int> BadRequests => new()
    {
        // method, path, body, with a session token, status, code
        { "POST", "/v1/login/device", "{\"deviceId\":", false, 400, 1000 },
        { "POST", "/v1/login/device", "[\"a\",\"b\"]", false, 400, 1000 },
        { "POST", "/v1/login/device", """{"deviceId":"short"}""", false, 400, 1000 },
        { "POST", "/v1/login/device", """{"deviceId":12345678901}""", false, 400, 1000 },
        { "POST", "/v1/login/device", """{"deviceId":"a-valid-device","createAccount":"yes"}""", false, 400, 1000 },
        { "POST", "/v1/login/device", new string('[', 100) + new string(']', 100), false, 400, 1000 },
        { "GET", "/v1/login/device", null, false, 405, 1008 },
        { "GET", "/v1/nowhere", null, false, 404, 1002 },
        { "POST", "/v1/functions/noSuchFunction", null, false, 401, 1074 },
        { "POST", "/v1/functions/noSuchFunction", null, true, 404, 1003 },
        { "POST", "/v1/data/update", """{"data":{"CloudSave":"not an envelope"}}""", true, 400, 1000 },
        { "POST", "/v1/data/update", """{"data":{"CloudSave":"{\"SavegameMetaData\":{}}"}}""", true, 400, 1000 },
        { "POST", "/v1/data/update", """{"data":{"BackendIdHistory":"[{\"BackendId\":\"AB12\"}]"}}""", true, 400, 1000 },
        { "POST", "/v1/data/update", """{"data":{"bad key!":"x"}}""", true, 400, 1000 },
        { "POST", "/v1/data/update", """{"data":{"Note":5}}""", true, 400, 1000 },
        { "POST", "/v1/data/update", """{"data":{}}""", true, 400, 1000 },
        { "POST", "/v1/data/get", """{"keys":[1]}""", true, 400, 1000 },
        { "POST", "/v1/profile/display-name", """{"displayName":"abcdefghijklmnopqrstuvwxyz"}""", true, 400, 1000 },
        { "POST", "/v1/profile/avatar-url", """{"avatarUrl":"https://elsewhere.example/v1/avatars/sn-ada.png"}""", true, 400, 1000 },
        { "POST", "/v1/profile/avatar-url", """{"avatarUrl":"/v1/avatars/../../etc.png"}""", true, 400, 1000 },
        { "POST", "/v1/link/platform", """{"authCode":"made-up"}""", true, 400, 1007 },
        { "POST", "/v1/platform/signin", """{"userName":"guest","password":"wrong password"}""", false, 401, 1006 },
        { "POST", "/v1/platform/register", """{"userName":"newbie","password":"short"}""", false, 400, 1000 },
        { "POST", "/v1/platform/register", """{"userName":"guest","password":"long enough password"}""", false, 409, 1009 },
        { "POST", "/v1/platform/silent", """{"refreshToken":"made-up"}""", false, 401, 1006 },
        { "POST", "/v1/social/login", """{"identityId":"sn-nobody"}""", false, 404, 1002 },
        { "POST", "/v1/social/login", """{"identityId":"sn-ada","permissions":["publish_actions"]}""", false, 400, 1000 },
        { "POST", "/v1/economy/store", """{"storeId":"NoSuchStore"}""", true, 404, 1002 },
        { "GET", "/v1/avatars/someone-else.png", null, false, 404, 1002 },
        // The session is checked before the body is read, and a cloud function's name before its body.
        { "POST", "/v1/data/update", "{\"data\":", false, 401, 1074 },
        { "POST", "/v1/functions/noSuchFunction", "{\"parameter\":", true, 404, 1003 },
        // A member named twice counts with its last value.
        { "POST", "/v1/data/update", """{"data":{"Note":"x"},"data":5}""", true, 400, 1000 },
    };

    [Theory]
    [MemberData(nameof(BadRequests))]
    public async Task Bad_requests_get_their_error(string method, string path, string? body, bool signedIn, int status, int code)
    {
        var b = shared.Backend;
        var token = signedIn ? (await b.LoginDeviceAsync("validation-device")).Token : null;
        (await b.SendAsync(new HttpMethod(method), path, body, token)).Fails(status, code);
    }

    public static TheoryData<string, string, string> WrongTypes => new()
    {
        // path, body, message
        { "/v1/login/device", """{"deviceId":12345678901}""", "'deviceId' must be a text." },
        { "/v1/login/device", """{"deviceId":"a-valid-device","createAccount":"yes"}""", "'createAccount' must be true or false." },
        { "/v1/data/get", """{"keys":"CloudSave"}""", "'keys' must be an array." },
        { "/v1/data/get", """{"keys":["CloudSave",1]}""", "'keys' must hold texts." },
        { "/v1/data/get", """{"ifChangedFromDataVersion":1.5}""", "'ifChangedFromDataVersion' must be a whole number." },
        { "/v1/data/update", """{"data":["x"]}""", "'data' must be an object." },
        { "/v1/data/update", """{"data":{"Note":"x","Other":{"deep":1}}}""", "Every value in 'data' must be a text or null." },
        { "/v1/statistics/update", """{"statistics":[7]}""", "'statistics' must hold objects." },
        { "/v1/statistics/update", """{"statistics":[{"name":"Has_Vip_Status","value":"1"}]}""", "'value' must be a whole number." },
    };

    [Theory]
    [MemberData(nameof(WrongTypes))]
    public async Task A_member_of_the_wrong_type_is_named_in_the_error(string path, string body, string message)
    {
        var (token, _) = await shared.Backend.LoginDeviceAsync("validation-device");
        Assert.Equal(message, (await shared.Backend.PostAsync(path, body, token)).Fails(400, 1000).Str("message"));
    }

    [Theory]
    [InlineData("/v1/logout")]
    [InlineData("/v1/unlink/social")]
    [InlineData("/v1/social/logout")]
    [InlineData("/v1/profile/display-name")]
    [InlineData("/v1/statistics/update")]
    public async Task Routes_without_data_answer_the_empty_object(string path)
    {
        await using var b = await TestBackend.StartAsync();
        var (token, _) = await b.LoginDeviceAsync("validation-device");
        var body = path switch
        {
            "/v1/profile/display-name" => """{"displayName":"Ada"}""",
            "/v1/statistics/update" => """{"statistics":[]}""",
            _ => null,
        };
        using var request = new HttpRequestMessage(HttpMethod.Post, path.TrimStart('/'));
        request.Headers.Authorization = new("Bearer", token);
        if (body != null) request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await b.Http.SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("application/json; charset=utf-8", response.Content.Headers.ContentType?.ToString());
        Assert.Equal("{}", await response.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task A_refused_cloud_save_keeps_the_stored_copy_and_a_display_name_counts_text_elements()
    {
        await using var b = await TestBackend.StartAsync();
        var (token, _) = await b.LoginDeviceAsync("validation-device");
        var envelope = TestBackend.Envelope("kept-save", 42);
        (await b.PostAsync("/v1/data/update", TestBackend.DataUpdate("CloudSave", envelope), token)).Ok();
        var refused = """{"data":{"CloudSave":"{\"SavegameMetaData\":{\"SavegameId\":\"other\"},\"SerializedPayLoad\":7}","Note":"x"}}""";
        (await b.PostAsync("/v1/data/update", refused, token)).Fails(400, 1000);

        var stored = (await b.PostAsync("/v1/data/get", "{}", token)).Ok().Json!["data"]!.AsObject();
        Assert.Equal(envelope, stored["CloudSave"]!["value"]!.GetValue<string>());
        Assert.False(stored.ContainsKey("Note"));
        Assert.Equal("kept-save", (await b.PostAsync("/v1/functions/getLastCloudSaveMetadata", null, token)).Ok().Json!["result"]!["savegameId"]!.GetValue<string>());

        // 25 characters outside the basic plane are 50 UTF-16 units but 25 text elements: accepted.
        var wide = string.Concat(Enumerable.Repeat("\U0001F3ED", 25));
        (await b.PostAsync("/v1/profile/display-name", $$"""{"displayName":"{{wide}}"}""", token)).Ok();
        Assert.Equal(wide, (await b.GetAsync("/v1/profile", token)).Ok().Str("displayName"));
    }

    [Fact]
    public async Task An_oversized_body_is_refused_with_413()
    {
        await using var b = await TestBackend.StartAsync();
        var (token, _) = await b.LoginDeviceAsync("validation-device");
        var huge = TestBackend.DataUpdate("Note", new string('x', (int)BackendHost.MaxRequestBodyBytes + 1));
        using var request = new HttpRequestMessage(HttpMethod.Post, "v1/data/update") { Content = new StringContent(huge, Encoding.UTF8, "application/json") };
        request.Headers.Authorization = new("Bearer", token);
        request.Headers.ExpectContinue = true;
        using var response = await b.Http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        new Reply(response.StatusCode, text, System.Text.Json.Nodes.JsonNode.Parse(text)!.AsObject()).Fails(413, 1005);
        (await b.GetAsync("/v1/ping", token)).Ok();
    }

    [Fact]
    public async Task A_taken_port_is_a_clear_start_failure()
    {
        await using var b = await TestBackend.StartAsync();
        var folder = Path.Combine(Path.GetTempPath(), "bw-backend-port-" + Guid.NewGuid().ToString("N"));
        try
        {
            var e = await Assert.ThrowsAsync<BackendStartException>(() => BackendHost.StartAsync(
                new BackendHostOptions { DataDirectory = folder, Port = b.Backend.Address.Port, GuestPassword = "a guest password" }));
            Assert.Contains(b.Backend.Address.Port.ToString(), e.Message);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task The_service_listens_on_loopback_only()
    {
        await using var b = await TestBackend.StartAsync();
        Assert.Equal(IPAddress.Loopback.ToString(), b.Backend.Address.Host);
        using var response = await b.Http.GetAsync("v1/time");
        Assert.Equal("application/json; charset=utf-8", response.Content.Headers.ContentType!.ToString());
        Assert.EndsWith("Z", Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()).Split('"')[3]);
    }
}
