/*
 * Hands the command line to BenchmarkDotNet, which runs the benchmarks chosen from this assembly.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Quibblo.Benchmarks.SceneFrameBenchmark).Assembly).Run(args);
