using BenchmarkDotNet.Running;

namespace Highline.Bench;

public static class Program
{
    /// <summary>With no arguments only the figures table; with a filter the chosen benchmarks, then the table.</summary>
    public static void Main(string[] args)
    {
        if (args.Length > 0) BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        FiguresTable.Print(Console.Out);
    }
}
