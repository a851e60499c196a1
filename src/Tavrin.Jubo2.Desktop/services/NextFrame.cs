namespace Tavrin.Jubo2.Desktop.Services;

/// <summary>Delivers a service's answer as a real one would: on the main thread, on a later frame.</summary>
public sealed class NextFrame : Component
{
    public static void Run(Action answer)
    {
        var engine = GameEngine.Current;
        var courier = engine.FindComponent<NextFrame>();
        if (courier is null)
        {
            courier = engine.Create("Service answers").Add<NextFrame>();
            courier.Owner.KeepAcrossScenes();
        }

        courier.StartRoutine(Deliver(answer));
    }

    private static IEnumerator<Wait> Deliver(Action answer)
    {
        yield return Wait.Frame;
        answer();
    }
}
