// The engine's state is the process's: tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
