// One process holds one running game.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
