// The engine and the game install process-wide defaults (R3 providers, the static localization service), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
