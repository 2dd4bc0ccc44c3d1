// Game tests share the game's class-wide state (the game state, the shared generator, the live host), so they run
// one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
