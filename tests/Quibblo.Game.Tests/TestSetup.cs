// The game's controllers keep class-wide references to their running copies, as the scenes
// expect; worlds built by tests running side by side would overwrite each other's.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
