using Tavrin.Engine.Content;

namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>One pull of the slingshot.</summary>
/// <param name="Angle">Degrees above the horizontal.</param>
/// <param name="Power">Per cent of full power.</param>
/// <param name="Wait">Seconds from the moment that aiming is allowed to the release.</param>
public readonly record struct Shot(float Angle, float Power, float Wait = Shot.UsualWait) : IContentValue<Shot>
{
    public const float UsualWait = 0.5f;
    public const float Steepest = 90;
    public const float FullPower = 100;

    /// <summary>Just outside the slingshot's dead zone.</summary>
    public const float LeastPower = 28.5f;

    public Vector2 Direction => new(MathF.Cos(Angle * Maths.DegToRad), MathF.Sin(Angle * Maths.DegToRad));

    /// <summary>The shot that the game makes of this pull, rounded as a solution file writes it.</summary>
    public Shot Normalised => new(
        Maths.Clamp(MathF.Round(Angle * 4) / 4, 0, Steepest),
        Maths.Clamp(MathF.Round(Power * 4) / 4, LeastPower, FullPower),
        MathF.Max(UsualWait, MathF.Round(Wait * 40) / 40));

    public static Shot Any(RandomStream random) => new Shot(
        random.Range(0, Steepest),
        random.Range(LeastPower, FullPower),
        random.Range(UsualWait, Survey.LongestWait)).Normalised;

    public static Shot Read(ContentNode node, ContentReader reader) => new(
        reader.Read<float>(node.Map.Require("angle")),
        reader.Read<float>(node.Map.Require("power")),
        node.Map["wait"] is { } wait ? reader.Read<float>(wait) : UsualWait);

    /// <summary>Reads "angle,power" or "angle,power,wait".</summary>
    public static Shot Parse(string text) => Array.ConvertAll(text.Split(','), float.Parse) switch
    {
        [var angle, var power] => new Shot(angle, power),
        [var angle, var power, var wait] => new Shot(angle, power, wait),
        _ => throw new FormatException($"'{text}' is not angle,power or angle,power,wait"),
    };

    public override string ToString() =>
        $"{{ angle: {Angle}, power: {Power}{(Wait == UsualWait ? "" : $", wait: {Wait}")} }}";
}
