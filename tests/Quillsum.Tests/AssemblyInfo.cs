// The event bus and the game's singletons are process-wide, so tests that touch them must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
