using BenchmarkDotNet.Running;

// `dotnet run -c Release --project bench/Kasaba.Benchmarks` runs them all; add `-- --filter '*Save*'` for one.
BenchmarkSwitcher.FromAssembly(typeof(Kasaba.Benchmarks.GameOnTheMap).Assembly).Run(args);
