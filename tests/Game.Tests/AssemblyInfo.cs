// Game singletons and the engine's accessors are process-wide: scenarios run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
