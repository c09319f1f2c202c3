// A process has one stage and one set of player state, so games run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
