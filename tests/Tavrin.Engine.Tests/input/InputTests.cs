/*
 * Queues a whole string of pointer reports before any frame runs, then steps once for each
 * expected phase and reads the touch list after it.
 */
namespace Tavrin.Engine.Tests;

public class InputTests
{
    // Everything is reported before the first frame: p press, m move, r release, c cancel.
    [Theory]
    [InlineData("pr", "Began Ended -")]
    [InlineData("mpmmr", "Began Moved Ended -")]
    [InlineData("prpr", "Began Ended Began Ended")]
    [InlineData("p", "Began Stationary Stationary")]
    [InlineData("pcmr", "Began Canceled - -")]
    public void ReportsAreDealtOutOneChangeAFrame(string reports, string phases)
    {
        using var stage = new Stage();
        var input = stage.Engine.Input;
        foreach (var (index, report) in reports.Index())
        {
            switch (report)
            {
                case 'p': input.ReportPress(); break;
                case 'r': input.ReportRelease(); break;
                case 'c': input.ReportCancel(); break;
                // The x of a move is its index plus one, so each move goes to a new place, and
                // none to zero.
                default: input.ReportMove(new(index + 1, 0)); break;
            }
        }

        foreach (string phase in phases.Split(' '))
        {
            stage.Step();
            // A dash stands for any list that does not hold exactly one touch. In "mpmmr" the move
            // before the press shows nothing, and the two after it share one Moved frame.
            Assert.Equal(phase, input.Touches is [var touch] ? touch.Phase.ToString() : "-");
        }
    }
}
