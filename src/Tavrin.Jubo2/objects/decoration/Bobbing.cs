namespace Tavrin.Jubo2;

/// <summary>The steady rise and fall of floating scenery.</summary>
public static class Bobbing
{
    /// <summary>Rises along its own up axis until the timer reaches the turn, and then sinks until the end.</summary>
    public static void advance(Transform tr, ref float timer, float turn, float end, float speed, float seconds)
    {
        timer += seconds;
        if (timer < end)
            tr.Position += tr.Up * ((timer < turn ? speed : -speed) * seconds);
        else
            timer = 0;
    }
}
