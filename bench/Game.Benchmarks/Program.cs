using System.Globalization;
using BenchmarkDotNet.Running;
using Brightworks.Benchmarks;

// The season scene's first visit of a run is measured over processes of its own (see SeasonFirstVisitBenchmark).
if (args is [SeasonFirstVisitRun.Argument, var seconds, ..])
    return SeasonFirstVisitRun.Run(double.Parse(seconds, CultureInfo.InvariantCulture), args.Length > 2 ? args[2] : null);
if (args is [SeasonFirstVisitBenchmark.Argument, ..])
    return SeasonFirstVisitBenchmark.Run(args[1..]);

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
