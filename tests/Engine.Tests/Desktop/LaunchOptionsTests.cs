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

    [Theory]
    [InlineData("2026-12-26T10:00:00Z", "2026-12-26T10:00:00+00:00")]
    [InlineData("2026-12-26T11:00:00+01:00", "2026-12-26T10:00:00+00:00")]
    [InlineData("2000-01-01T00:00:00Z", "2000-01-01T00:00:00+00:00")]
    [InlineData("9000-12-31T23:59:59.5z", "9000-12-31T23:59:59.5000000+00:00")]
    public void A_start_time_with_its_offset_in_the_years_2000_to_9000_is_taken_as_UTC(string given, string expected)
    {
        Assert.True(LaunchOptions.TryParse(["--start-utc", given], out var o, out var error), error);
        Assert.Equal(DateTimeOffset.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), o.StartUtc);
        Assert.Equal(TimeSpan.Zero, o.StartUtc!.Value.Offset);
    }

    [Theory]
    [InlineData("9999-12-31T00:00:00Z", "--start-utc must lie in the years 2000 to 9000")]
    [InlineData("0001-01-01T00:00:00Z", "--start-utc must lie in the years 2000 to 9000")]
    [InlineData("1999-12-31T23:59:59Z", "--start-utc must lie in the years 2000 to 9000")]
    [InlineData("2000-01-01T00:30:00+01:00", "--start-utc must lie in the years 2000 to 9000")] // 1999 in UTC
    [InlineData("2026-12-26T10:00:00", "--start-utc needs a time with its offset")]
    [InlineData("2026-12-26", "--start-utc needs a time with its offset")]
    [InlineData("next tuesday", "--start-utc needs a time with its offset")]
    [InlineData("0001-01-01T00:00:00+01:00", "--start-utc needs a time with its offset")] // before the first moment a time can hold
    public void A_start_time_without_an_offset_or_outside_the_years_2000_to_9000_is_a_usage_error(string given, string expected)
    {
        Assert.False(LaunchOptions.TryParse(["--start-utc", given], out _, out var error));
        Assert.StartsWith(expected, error);
        Assert.Contains(given, error);
    }

    [Fact]
    public void The_readmes_option_table_lists_every_option_that_help_shows()
    {
        var readme = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md"));
        var options = System.Text.RegularExpressions.Regex.Matches(LaunchOptions.Usage, @"^\s+(--[a-z-]+)", System.Text.RegularExpressions.RegexOptions.Multiline)
            .Select(m => m.Groups[1].Value).ToArray();

        Assert.Contains("--start-utc", options);
        Assert.All(options, option => Assert.Contains("| `" + option, readme));
    }

    private static string RepositoryRoot([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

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
