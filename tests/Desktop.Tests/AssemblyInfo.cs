// Engine and game state are static: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
