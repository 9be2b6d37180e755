// There is one world at a time, and the managers are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
