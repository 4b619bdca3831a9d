// Test classes run side by side: each host owns its engine state and each game its statics (GameStatics).
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
