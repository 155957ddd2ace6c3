// The game's subscriber lists are static, so games built by tests must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
