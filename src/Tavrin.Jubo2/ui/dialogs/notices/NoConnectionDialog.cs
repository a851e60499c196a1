namespace Tavrin.Jubo2.UI;

/// <summary>Says why something that needs the network failed.</summary>
public class NoConnectionDialog : NoticeDialog
{
    public Label reasonLabel = null!;

    private string? _errorMessage;

    public override int DialogId => DialogIds.NoConnection;

    public string ErrorMessage
    {
        set => reasonLabel.Text = _errorMessage = value;
    }

    public override void doModal()
    {
        base.doModal();

        // Showing the dialog fills in the general reason, which the owner's own overrides.
        reasonLabel.Text = _errorMessage ?? reasonLabel.Text;
    }
}
