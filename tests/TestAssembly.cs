// Compiled into every test project. The engine's state is process-wide, so tests take turns;
// and each test assembly is also a program, which runs one scenario in a process of its own.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

return Scenario.RunInThisProcess(args);
