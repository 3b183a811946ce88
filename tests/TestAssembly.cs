// Compiled into every test project. The engine's state is process-wide, so tests take turns unless they join a Lane;
// and each test assembly is also a program, which runs one scenario in a process of its own.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly, MaxParallelThreads = 4)]

return Scenario.RunInThisProcess(args);
