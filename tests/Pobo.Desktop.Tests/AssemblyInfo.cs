// These tests start programs and measure time, so they take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
