namespace Tavrin.Jubo2.UI;

/// <summary>What the level can still offer.</summary>
public struct ContinueDialogConfig
{
    public int remainingCharges;
}
