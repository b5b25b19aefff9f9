// The engine keeps one current runtime per process (the game's singletons assume it), so
// test classes must not run side by side.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
