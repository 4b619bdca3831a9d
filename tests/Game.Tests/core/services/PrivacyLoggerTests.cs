/*
 * Checks the keyword colouring of LogColorizer and the level filter of DefaultLogger, which lets
 * errors and critical entries through to the console and holds back info and warnings.
 */
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Logging.Privacy;
using EngineLevel = Engine.Runtime.LogLevel;

namespace Game.Tests.Core.Services;

public class PrivacyLoggerTests
{
    /// <summary>
    /// "Loads" contains the letters "ads" and must stay plain, while a repeated keyword is wrapped
    /// each time it occurs.
    /// </summary>
    [Theory]
    [InlineData("Loads of data", "Loads of data")]
    [InlineData("ADS ready", "<color=#14e1e1>ADS</color> ready")]
    [InlineData("true or false", "<color=#26ca07>true</color> or <color=#ca1407>false</color>")]
    [InlineData("Time Time", "<color=#3fab5b>Time</color> <color=#3fab5b>Time</color>")]
    public void Colorize_colours_whole_keywords_only(string text, string expected) =>
        Assert.Equal(expected, LogColorizer.Colorize(text));

    [Fact]
    public void Colorize_leaves_long_texts_alone()
    {
        // At 1005 characters the text comes back unchanged, although it ends in "true", which is
        // coloured in a short text.
        var text = new string('a', 1000) + " true";
        Assert.Equal(text, LogColorizer.Colorize(text));
    }

    [Fact]
    public void Only_errors_reach_the_console()
    {
        using var log = new LogCapture();
        var logger = new DefaultLogger(null, useColorize: false);
        logger.Info("info");
        logger.Warning("warn");
        logger.Error("failed {0}", 3);
        logger.Critical("gone");
        Assert.Equal([(EngineLevel.Error, "failed 3"), (EngineLevel.Error, "[FATAL] gone")], log.Entries);
    }
}
