namespace Tavrin.Jubo2.Data;

/// <summary>Something that the mascot says on the map, and the answers on offer.</summary>
public struct PanDialogRecord()
{
    public DialogLine[] lines = [];
    public bool showYesButton;
    public bool showNoButton;
    public int yesLabelIdx;
    public int noLabelIdx;
    public string yesBtnLabel = "";
    public string noBtnLabel = "";
    public bool waitForInput;
    public bool endOfAnAction;
}
