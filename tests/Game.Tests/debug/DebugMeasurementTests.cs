using System.Globalization;
using _Scripts.Core.Services.Logging;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Fps;
using _Scripts.Services.Debug.Profiler;
#endif

namespace Game.Tests.Debug;

/// <summary>The profiler's byte sizes and the frame-time file.</summary>
public sealed class DebugMeasurementTests
{
    [Theory]
    [InlineData(512L, "512B")]
    [InlineData(1023L, "1023B")]
    [InlineData(1536L, "1.53KB")]
    [InlineData(2048L, "2.04KB")]
    [InlineData(1048575L, "1048.57KB")]
    [InlineData(1048576L, "1MB")]
    public void PrettyPrintBytes_counts_thousands_cut_to_two_decimals(long bytes, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(text, ResourceUsageAnalyser.PrettyPrintBytes(bytes));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Frame_times_append_in_batches_of_thirty_and_rotate_the_file_at_one_megabyte()
    {
        var folder = Directory.CreateTempSubdirectory("frametimes").FullName;
        try
        {
            var file = Path.Combine(folder, PerformanceMeasurementService.FileName);
            var measurement = new PerformanceMeasurementService(folder, new ConsoleLogger());
            for (var i = 0; i < 29; i++) measurement.Step(33, 1000, 500);
            Assert.False(File.Exists(file));
            measurement.Step(40, 1000, 500);
            var lines = File.ReadAllLines(file);
            Assert.Equal(30, lines.Length);
            Assert.Equal("33\t1000\t500", lines[0]);
            Assert.Equal("40\t1000\t500", lines[^1]);
            Assert.Equal(29, measurement.Histogram[33]);

            File.WriteAllText(file, new string('x', (int)PerformanceMeasurementService.RotateAtBytes));
            for (var i = 0; i < 30; i++) measurement.Step(20, 1, 1);
            Assert.Equal(30, File.ReadAllLines(file).Length);
            Assert.Equal(PerformanceMeasurementService.RotateAtBytes, new FileInfo(Path.Combine(folder, PerformanceMeasurementService.RotatedFileName)).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Failing_appends_are_one_warning_without_a_stack_until_an_append_succeeds_again()
    {
        var folder = Directory.CreateTempSubdirectory("frametimes").FullName;
        try
        {
            var log = new Online.ListLogger();
            var measurement = new PerformanceMeasurementService(folder, log);
            var file = Path.Combine(folder, PerformanceMeasurementService.FileName);
            // A folder in the file's place makes every append fail.
            Directory.CreateDirectory(file);
            // The start is announced once; after it, the failing batches give one warning.
            Assert.Equal((LogLevel.Information, "Performance Measurement Started."), (log.Lines[0].Level, log.Lines[0].Text));
            log.Lines.Clear();
            for (var i = 0; i < 3 * PerformanceMeasurementService.KFramesToMeasure; i++) measurement.Step(33, 1, 1);
            var warning = Assert.Single(log.Lines);
            Assert.Equal(LogLevel.Warning, warning.Level);
            Assert.StartsWith("Frame times could not be appended to FrameTimes.txt (", warning.Text);
            Assert.DoesNotContain("\n", warning.Text);

            Directory.Delete(file);
            for (var i = 0; i < PerformanceMeasurementService.KFramesToMeasure; i++) measurement.Step(33, 1, 1);
            Assert.Equal(PerformanceMeasurementService.KFramesToMeasure, File.ReadAllLines(file).Length);
            Assert.Single(log.Lines);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
