using System.Diagnostics;
using System.Globalization;
using System.Text;
using _Scripts.Core.Services.Logging;

namespace _Scripts.Services.Debug.Fps;

/// <summary>
/// Measures every frame's duration (real time, whole milliseconds) with the managed heap's size and use, in batches of
/// 30 frames; each full batch is appended to "FrameTimes.txt" in the data folder, one tab-separated line a frame (time,
/// heap size, heap in use). The file is moved aside to "FrameTimes.1.txt" (replacing an older one) once it has reached
/// 1 MB, so a long session never fills the disk. A failed append loses that batch only; the measurement goes on. The
/// first failure is one warning (its message, no stack); the batches that fail after it are silent until one is
/// appended again.
/// </summary>
public sealed class PerformanceMeasurementService
{
    public const string FileName = "FrameTimes.txt";
    public const string RotatedFileName = "FrameTimes.1.txt";
    public const int KFramesToMeasure = 30;
    public const long RotateAtBytes = 1024 * 1024;

    private readonly string _path;
    private readonly string _rotatedPath;
    private readonly ILogger _logger;
    private readonly Stopwatch _stopwatch = new();
    private readonly (long Time, long RamSize, long RamUsage)[] _records = new (long, long, long)[KFramesToMeasure];
    private readonly SortedDictionary<long, int> _histogram = new();
    private int _currentFrameId;
    private bool _appendFailing;

    public PerformanceMeasurementService(string dataDirectory, ILogger logger)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataDirectory);
        _path = Path.Combine(dataDirectory, FileName);
        _rotatedPath = Path.Combine(dataDirectory, RotatedFileName);
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _stopwatch.Start();
        _logger.Info("Performance Measurement Started.");
    }

    /// <summary>How often each frame duration (whole milliseconds) occurred.</summary>
    public IReadOnlyDictionary<long, int> Histogram => _histogram;

    /// <summary>One frame step, timed since the previous one.</summary>
    public void Step() => Step(_stopwatch.ElapsedMilliseconds, GC.GetGCMemoryInfo().HeapSizeBytes, GC.GetTotalMemory(false));

    /// <summary>Records a frame of <paramref name="milliseconds"/>; the 30th record of a batch appends the batch.</summary>
    public void Step(long milliseconds, long ramSize, long ramUsage)
    {
        _histogram[milliseconds] = _histogram.GetValueOrDefault(milliseconds) + 1;
        _records[_currentFrameId] = (milliseconds, ramSize, ramUsage);
        _stopwatch.Restart();
        if (++_currentFrameId < KFramesToMeasure) return;
        _currentFrameId = 0;
        PrintFrameTimes();
    }

    /// <summary>
    /// The histogram as text (a line per frame duration: "ms frame appeared" and how often) after appending the 30
    /// records as they stand, the running batch's and the rest of the one before.
    /// </summary>
    public string Print()
    {
        var text = new StringBuilder();
        foreach (var (time, count) in _histogram)
            text.Append(CultureInfo.InvariantCulture, $"{time}\tms frame appeared\t{count}\ttimes.\n");
        PrintFrameTimes();
        return text.ToString();
    }

    private void PrintFrameTimes()
    {
        var text = new StringBuilder();
        foreach (var (time, size, usage) in _records)
            text.Append(CultureInfo.InvariantCulture, $"{time}\t{size}\t{usage}\n");
        // A data folder moved or replaced under the game is another game's now.
        if (!Engine.Files.DataFolderLock.AllowsWriteTo(_path)) return;
        try
        {
            if (File.Exists(_path) && new FileInfo(_path).Length >= RotateAtBytes) File.Move(_path, _rotatedPath, overwrite: true);
            File.AppendAllText(_path, text.ToString());
            _appendFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_appendFailing) return;
            _appendFailing = true;
            _logger.Warning("Frame times could not be appended to {0} ({1}); the batches are lost until an append succeeds again", FileName, e.Message);
        }
    }
}
