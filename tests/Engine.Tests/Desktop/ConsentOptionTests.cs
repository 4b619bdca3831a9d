/*
 * Runs whole argument lists through LaunchOptions.TryParse and reads the consent choice from the
 * parsed options. One theory covers lists that parse, the other values that make parsing fail with
 * an error naming the option.
 */
using _Scripts.Services.Analytics.Privacy;
using Brightworks.Desktop;

namespace Engine.Tests.Desktop;

/// <summary>--consent: a player's window run asks; scripted runs deny unless told to ask; anything else is refused.</summary>
public sealed class ConsentOptionTests
{
    /// <summary>
    /// An explicit choice wins over the default that the other arguments imply: --input alone
    /// denies, but with --consent=ask the run asks. Both the spaced and the equals form are
    /// covered.
    /// </summary>
    [Theory]
    [InlineData(new string[0], ConsentStartupChoice.Ask)]
    [InlineData(new[] { "--data-dir", "/tmp/x" }, ConsentStartupChoice.Ask)]
    [InlineData(new[] { "--headless" }, ConsentStartupChoice.Deny)]
    [InlineData(new[] { "--input", "script.txt" }, ConsentStartupChoice.Deny)]
    [InlineData(new[] { "--frames", "60", "--screenshot", "shot.png" }, ConsentStartupChoice.Deny)]
    [InlineData(new[] { "--consent", "deny" }, ConsentStartupChoice.Deny)]
    [InlineData(new[] { "--input", "script.txt", "--consent=ask" }, ConsentStartupChoice.Ask)]
    public void The_run_asks_or_denies(string[] args, ConsentStartupChoice expected)
    {
        Assert.True(LaunchOptions.TryParse(args, out var options, out var error), error);
        Assert.Equal(expected, options.ConsentOption.Choice);
    }

    /// <summary>
    /// An empty value counts as given and wrong, not as a missing option that falls back to the
    /// default.
    /// </summary>
    [Theory]
    [InlineData("yes")]
    [InlineData("")]
    public void Another_value_is_refused(string value)
    {
        Assert.False(LaunchOptions.TryParse(["--consent", value], out _, out var error));
        Assert.Contains("--consent", error);
    }
}
