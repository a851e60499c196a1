using System.Diagnostics;
using System.Globalization;

namespace Tavrin.Jubo2.Tools.Bench;

/// <summary>Prints each figure beside its budget.</summary>
internal sealed class Scorecard
{
    private const char Separator = '\t';

    /// <summary>In a process that the bench started, figures go to the bench to be reported there.</summary>
    public bool Relays { get; init; }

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
        if (Relays)
        {
            Console.WriteLine(string.Join(Separator, what, Number(figure), Number(budget), unit, beside));
            return;
        }

        Figures++;
        OverBudget += figure > budget ? 1 : 0;
        string mark = figure > budget ? "OVER" : "ok";
        Console.WriteLine($"{what,-58} {figure,9:0.###} {unit,-5} budget {budget,-6} {mark,-4} {beside}".TrimEnd());
    }

    /// <summary>Reports a figure that a process of the bench's relayed. Whatever else it printed is passed on.</summary>
    public void Take(string line)
    {
        if (line.Split(Separator) is [var what, var figure, var budget, var unit, var beside])
            Report(what, Parse(figure), Parse(budget), unit, beside);
        else
            Console.WriteLine(line);
    }

    private static double Parse(string number) => double.Parse(number, CultureInfo.InvariantCulture);

    private static string Number(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
