// One game lives in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
