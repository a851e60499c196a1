namespace Tavrin.Jubo2.Desktop;

/// <summary>Writes problems to standard error and all else to standard output.</summary>
public sealed class ConsoleLog : ILogSink
{
    public void Write(LogEntry entry) => (entry.IsProblem ? Console.Error : Console.Out).WriteLine(entry.Text);
}
