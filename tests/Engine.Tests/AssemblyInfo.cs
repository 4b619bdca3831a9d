// The engine installs process-wide defaults (R3's time and frame providers), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
