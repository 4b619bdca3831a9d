// Test classes run side by side: each host owns its engine state and each game its statics (GameStatics).
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
// The classes that play minutes of game start first, so the run does not end on them alone.
[assembly: TestCollectionOrderer("Game.Tests.Support.PlaysLongFirstOrderer", "Game.Tests")]
