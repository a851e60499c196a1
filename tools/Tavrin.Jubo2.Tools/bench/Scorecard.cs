using System.Diagnostics;

namespace Tavrin.Jubo2.Tools.Bench;

/// <summary>Prints each figure beside its budget.</summary>
internal sealed class Scorecard
{
    public int Figures { get; private set; }
    public int OverBudget { get; private set; }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    public static double Percentile(IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }

    /// <param name="beside">What the figure is of, or goes with, printed after its mark.</param>
    public void Report(string what, double figure, double budget, string unit, string beside = "")
    {
        Figures++;
        OverBudget += figure > budget ? 1 : 0;
        string mark = figure > budget ? "OVER" : "ok";
        Console.WriteLine($"{what,-58} {figure,9:0.###} {unit,-5} budget {budget,-6} {mark,-4} {beside}".TrimEnd());
    }
}
