// One world runs at a time, so tests do too.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
