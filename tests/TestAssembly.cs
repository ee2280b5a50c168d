// The engine's state is process-wide (time, input, the running engine), as a game's is: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
