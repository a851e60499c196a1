namespace Tavrin.Jubo2;

/// <summary>The player's choice of how long a full pull is, as a share of the screen's diagonal.</summary>
public static class SlingshotSensitivity
{
    public const float Default = 0.2f;

    public static float read()
    {
        if (!Stored.has(RegKeys.SlingshotSensitivity))
            Stored.setFloat(RegKeys.SlingshotSensitivity, Default);

        var stored = Stored.getFloat(RegKeys.SlingshotSensitivity, Default);
        return Math.Clamp(stored, ConstValues.SlingshotSensitivityMin, ConstValues.SlingshotSensitivityMax);
    }
}
