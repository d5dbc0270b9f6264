// The engine holds one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
