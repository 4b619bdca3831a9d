using Brightworks.Desktop;

namespace Engine.Tests.Desktop;

public class LaunchOptionsTests
{
    [Fact]
    public void Options_are_read_in_both_spellings()
    {
        Assert.True(LaunchOptions.TryParse(["--headless", "--frames", "300", "--data-dir=/tmp/d"], out var o, out var error));
        Assert.Null(error);
        Assert.Equal((true, 300, "/tmp/d", (string?)null, false), (o.Headless, o.Frames, o.DataDirectory, o.ScreenshotPath, o.Help));

        Assert.True(LaunchOptions.TryParse(["--screenshot", "shot.png", "--help"], out o, out _));
        Assert.Equal(("shot.png", true, (int?)null), (o.ScreenshotPath, o.Help, o.Frames));

        Assert.True(LaunchOptions.TryParse(["--gallery", "--frames", "30"], out o, out _));
        Assert.True(o.Gallery);
        Assert.False(LaunchOptions.TryParse(["--gallery=yes"], out _, out _));
    }

    [Theory]
    [InlineData("Unknown option '--bogus'", "--bogus")]
    [InlineData("Unknown option 'stray'", "stray")]
    [InlineData("--frames needs a whole number above 0, not '0'", "--frames", "0")]
    [InlineData("--frames needs a whole number above 0, not '-3'", "--frames=-3")]
    [InlineData("--frames needs a whole number above 0, not 'ten'", "--frames", "ten")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--data-dir needs a value", "--data-dir", "--headless")]
    [InlineData("--screenshot needs the window", "--headless", "--screenshot", "a.png")]
    public void Bad_command_lines_say_what_is_wrong(string expected, params string[] args)
    {
        Assert.False(LaunchOptions.TryParse(args, out _, out var error));
        Assert.StartsWith(expected, error);
    }
}
