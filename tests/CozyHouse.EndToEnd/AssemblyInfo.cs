// Each test runs the real program in its own X server (the display is picked by Xvfb) with its
// own data folder, so test classes can run side by side; they draw in software, so only a few at
// a time, which keeps every frame short enough for a click held 0.1 s.
[assembly: CollectionBehavior(MaxParallelThreads = 3)]
