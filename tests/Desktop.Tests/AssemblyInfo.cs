// A process has one stage, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
