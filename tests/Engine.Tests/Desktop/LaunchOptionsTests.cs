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

        Assert.True(LaunchOptions.TryParse(["--input", "play.txt", "--dump-scene=scene.json", "--headless"], out o, out _));
        Assert.Equal(("play.txt", "scene.json"), (o.InputPath, o.DumpScenePath));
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
    [InlineData("--frames can be at most 2147483647, not '2147483648'", "--frames", "2147483648")]
    [InlineData("--frames can be at most 2147483647, not '99999999999999999999'", "--frames=99999999999999999999")]
    [InlineData("--data-dir needs a folder, not blank text", "--data-dir", "   ")]
    [InlineData("--input needs a value", "--input")]
    [InlineData("--dump-scene needs a value", "--dump-scene")]
    public void Bad_command_lines_say_what_is_wrong(string expected, params string[] args)
    {
        Assert.False(LaunchOptions.TryParse(args, out _, out var error));
        Assert.StartsWith(expected, error);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_or_lies_inside_one_is_refused()
    {
        var file = Path.GetTempFileName();
        try
        {
            Assert.False(LaunchOptions.TryParse(["--data-dir", file], out _, out var error));
            Assert.Equal($"--data-dir '{file}' is a file, not a folder.", error);
            var inside = Path.Combine(file, "saves", "here");
            Assert.False(LaunchOptions.TryParse([$"--data-dir={inside}"], out _, out error));
            Assert.Equal($"--data-dir '{inside}' lies inside the file '{file}', so no folder can be made there.", error);
            Assert.False(Directory.Exists(inside));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
