/*
 * Hands the command-line arguments to BenchmarkDotNet, which selects benchmarks from this
 * assembly.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(LittleBaker.Bench.ScreenInstanceBenchmarks).Assembly).Run(args);
