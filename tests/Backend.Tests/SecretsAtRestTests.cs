/*
 * Checks that what the backend writes to disk and to its log gives away no credential. The test
 * starts a backend on a folder of its own, has it issue or accept each kind of credential over
 * HTTP, and gathers these in one list. It then stops the backend, reads the folder's files as raw
 * bytes and searches them and the captured log lines for every entry. An ordinary text written the
 * same way proves that the search can find something at all.
 */
using System.Text;
using Brightworks.Backend.Tests.Support;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Brightworks.Backend.Tests;

public sealed class SecretsAtRestTests
{
    [Fact]
    public async Task Neither_the_database_files_nor_the_log_hold_a_token_device_id_password_or_code()
    {
        var folder = Path.Combine(Path.GetTempPath(), "bw-backend-secrets-" + Guid.NewGuid().ToString("N"));
        var secrets = new List<string>();
        try
        {
            // No guest password given: the backend makes one and writes it to a user-only file.
            var log = new CapturingLoggerProvider();
            // Trace lets every log level through, so a secret written only by a debug line is
            // caught as well.
            using var loggerFactory = LoggerFactory.Create(b => b.AddProvider(log).SetMinimumLevel(LogLevel.Trace));
            var backend = await BackendHost.StartAsync(new BackendHostOptions
            {
                DataDirectory = folder, TimeProvider = new FakeTimeProvider(DateTimeOffset.UtcNow), LoggerFactory = loggerFactory,
            });
            var passwordFile = Path.Combine(folder, BackendHost.GuestPasswordFileName);
            // The mode must be exactly owner read and write. The call is not supported on Windows,
            // hence the condition.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(passwordFile));
            var password = await File.ReadAllTextAsync(passwordFile);
            secrets.Add(password);
            using (var b = new HttpClient { BaseAddress = backend.Address })
            {
                // Parses every reply as a JSON object, so an empty or non-JSON answer throws here
                // before any status is checked.
                async Task<Reply> Post(string path, string body, string? token = null)
                {
                    using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body, Encoding.UTF8, "application/json") };
                    if (token != null) request.Headers.Authorization = new("Bearer", token);
                    using var response = await b.SendAsync(request);
                    var text = await response.Content.ReadAsStringAsync();
                    return new Reply(response.StatusCode, text, System.Text.Json.Nodes.JsonNode.Parse(text)!.AsObject());
                }
                const string deviceId = "3b0e7f0c-4a61-4c8e-9d6a-1f2b3c4d5e6f";
                secrets.Add(deviceId);
                var login = (await Post("v1/login/device", $$"""{"deviceId":"{{deviceId}}","createAccount":true}""")).Ok();
                var session = login.Str("sessionToken");
                secrets.Add(session);
                var signIn = (await Post("v1/platform/signin", $$"""{"userName":"guest","password":"{{password}}"}""")).Ok();
                var refresh = signIn.Str("refreshToken");
                secrets.Add(refresh);
                var linkCode = (await Post("v1/platform/auth-code", $$"""{"refreshToken":"{{refresh}}"}""")).Ok().Str("authCode");
                // One code is redeemed by the link below and this one never is, so the files are
                // searched for a used and for a pending code.
                var unusedCode = (await Post("v1/platform/auth-code", $$"""{"refreshToken":"{{refresh}}"}""")).Ok().Str("authCode");
                secrets.AddRange([linkCode, unusedCode]);
                (await Post("v1/link/platform", $$"""{"authCode":"{{linkCode}}"}""", session)).Ok();
                var social = (await Post("v1/social/login", """{"identityId":"sn-bruno"}""")).Ok().Str("accessToken");
                secrets.Add(social);
                (await Post("v1/link/social", $$"""{"accessToken":"{{social}}"}""", session)).Ok();
                (await Post("v1/data/update", TestBackend.DataUpdate("Note", "visible-marker-7731"), session)).Ok();
            }
            await backend.DisposeAsync();

            // The password file is left out because it holds the password in the clear on purpose.
            // All other files in the folder are joined, so anything the database leaves beside its
            // main file is searched too.
            var stored = Directory.GetFiles(folder).Where(f => Path.GetFileName(f) != BackendHost.GuestPasswordFileName)
                .Select(File.ReadAllBytes).SelectMany(bytes => bytes).ToArray();
            // The search does find what is stored in the clear.
            Assert.True(Contains(stored, "visible-marker-7731"));
            foreach (var secret in secrets) Assert.False(Contains(stored, secret), "a secret is stored in the clear");
            // With no captured lines the checks below would pass without having looked at
            // anything.
            Assert.NotEmpty(log.Lines);
            // Player data may stand in the files but not in the log, so the marker joins the
            // secrets only here.
            foreach (var secret in secrets.Append("visible-marker-7731")) Assert.DoesNotContain(log.Lines, line => line.Contains(secret));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Compares bytes, since the files are binary: a hit means the text's UTF-8 form stands there
    /// unbroken.
    /// </summary>
    private static bool Contains(byte[] haystack, string needle) => haystack.AsSpan().IndexOf(Encoding.UTF8.GetBytes(needle)) >= 0;
}
