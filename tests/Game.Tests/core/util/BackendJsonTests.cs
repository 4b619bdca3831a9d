/*
 * Checks how backend errors are sorted into connection failures and others, how a request's
 * observer is told, and how a JSON property is renamed. The request is an R3 Subject whose
 * completion result is captured and inspected.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Migration;
using R3;

namespace Game.Tests.Core.Util;

public class BackendJsonTests
{
    /// <summary>
    /// 499 and 600 lie just outside the 5xx range and are refused. With status 200 the code
    /// decides: 1127 and 1123 count as connection errors.
    /// </summary>
    [Theory]
    [InlineData(503, 0, true)]
    [InlineData(200, 1127, true)]
    [InlineData(200, 1123, true)]
    [InlineData(499, 1000, false)]
    [InlineData(600, 1000, false)]
    [InlineData(400, 2, false)]
    public void Connection_error_rule(int status, int code, bool expected) =>
        Assert.Equal(expected, new BackendError(status, code).IsInternetConnectionError());

    [Fact]
    public void Connection_error_ends_the_request_with_a_distinct_error()
    {
        var subject = new Subject<int>();
        // Stays null unless the request completes, so a missing completion fails the type check
        // below.
        Result? completed = null;
        using var _ = subject.Subscribe(_ => { }, r => completed = r);
        var original = new InvalidOperationException("502");
        // The error does not come out of this call but as the subject's completion, wrapped with
        // the original as inner exception.
        BackendApiExceptionHelper.ThrowIfConnected(new BackendError(502, 0), subject.AsObserver(), original, new LoggerFactory(LogLevel.Information).CreateLogger(""));
        var error = Assert.IsType<BackendConnectionException>(completed?.Exception);
        Assert.Same(original, error.InnerException);
    }

    [Fact]
    public void Other_errors_end_the_request_with_the_given_error()
    {
        var subject = new Subject<int>();
        Exception? error = null;
        using var _ = subject.Subscribe(_ => { }, r => error = r.Exception);
        var original = new InvalidOperationException("denied");
        BackendApiExceptionHelper.ThrowIfConnected(new BackendError(403, 1000), subject.AsObserver(), original, new LoggerFactory(LogLevel.Information).CreateLogger(""));
        // A 403 is no connection error, so the same instance arrives unwrapped.
        Assert.Same(original, error);
    }

    [Fact]
    public void Rename_keeps_the_property_in_place()
    {
        var root = JsonNode.Parse("""{"a":1,"b":{"x":2},"c":3}""")!.AsObject();
        root["b"]!.Rename("d");
        // Removing and adding the property again would put "d" after "c"; the rename has to keep
        // it second, value included.
        Assert.Equal("""{"a":1,"d":{"x":2},"c":3}""", root.ToJsonString());
        // A parsed root has no parent object that could hold its name, so renaming it throws.
        Assert.Equal("The parent is missing.", Assert.Throws<InvalidOperationException>(() => JsonNode.Parse("{}")!.Rename("z")).Message);
    }
}
