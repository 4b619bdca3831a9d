// Test classes run side by side: each host owns its engine state, and R3 reads its defaults from the current host.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
