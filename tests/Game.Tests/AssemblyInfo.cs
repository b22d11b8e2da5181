// Engine state is global (time, scenes, registries): tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
