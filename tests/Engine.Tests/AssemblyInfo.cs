// The engine's accessors read the loop made current last, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
