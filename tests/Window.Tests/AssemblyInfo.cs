// A window's GL context belongs to the thread that opened it: one window test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
