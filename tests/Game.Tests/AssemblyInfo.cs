// The managers' instance fields are static, so tests that start games must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
