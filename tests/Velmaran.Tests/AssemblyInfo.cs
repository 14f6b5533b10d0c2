// A new scene replaces every Instance, so tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
