/*
 * Hands over to the soak run, the probe or BenchmarkDotNet, by the first argument.
 */
using BenchmarkDotNet.Running;
using Kestrum.Benchmarks;

return args is ["soak", .. var rest] ? Soak.Run(rest)
    : args is ["probe", .. var screens] ? Probe.Run(screens)
    : Run(args);

static int Run(string[] args)
{
    BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    return 0;
}
