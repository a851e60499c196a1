/*
 * Opens, closes and switches the tabs of a shelf that slides between two positions. ToggleMenu
 * chooses between OpenMenu and CloseMenu, and OpenMenu swaps the tab through SetActiveTab before
 * it starts the slide. currentTab stays set after a close, so currentState is what tells whether
 * the shelf is open. _findTabs must run before the first slide, since it fetches the rectangle
 * that moves.
 */
namespace Tavrin.Jubo2.UI;

// The shelf: the manager's own rectangle, which slides in and out, and the tabs on it.
public sealed partial class DressMenuManager
{
    public DressMenuTab[] tabs = [];
    public Vector2 closedPosition;
    public Vector2 openPosition;
    public float transitionTime = 1.5f;
    public Color enabledTabColor = Color.White;
    public Color disabledTabColor = Color.Grey;

    [Transient]
    public MenuOpenState currentState = MenuOpenState.Closed;

    [Transient]
    public DressMenuTab? currentTab;

    private UiRect _rectTr = null!;

    public enum MenuOpenState
    {
        Opened,
        Closed,
    }

    public void ToggleMenu(DressMenuTab tab)
    {
        // Only a tap on the open tab closes the shelf; a tap on another tab switches to it.
        if (currentState == MenuOpenState.Closed || tab != currentTab)
            OpenMenu(tab, null);
        else
            CloseMenu();
    }

    public void OpenMenu(DressMenuTab tab, object? additionalData)
    {
        // The state must change first, because SetActiveTab returns early for the current tab of a
        // closed shelf, and reopening it would show nothing.
        currentState = MenuOpenState.Opened;
        SetActiveTab(tab, additionalData);
        _slideTo(openPosition);
    }

    public void CloseMenu()
    {
        currentState = MenuOpenState.Closed;
        currentTab?.Close();
        _slideTo(closedPosition);
    }

    public void SetActiveTab(DressMenuTab tab, object? additionalData)
    {
        foreach (var other in tabs)
        {
            // The other tabs are only tinted here; the one that was open gets its Close below.
            if (other != tab)
                CloseTab(other, false);
        }

        if (tab == currentTab && currentState == MenuOpenState.Closed)
            return;

        // Choosing the current tab again closes it before it reopens, so its content is not built
        // twice. On the first call currentTab is null and nothing is closed.
        CloseTab(currentTab, true);
        currentTab = tab;
        OpenTab(tab, additionalData);
    }

    public void OpenTab(DressMenuTab? tab, object? additionalData)
    {
        tab?.Open(additionalData);
        tab?.tintButton(enabledTabColor);
    }

    public void CloseTab(DressMenuTab? tab, bool invokeClose)
    {
        if (invokeClose)
            tab?.Close();

        tab?.tintButton(disabledTabColor);
    }

    public void PreExit()
    {
        foreach (var tab in tabs)
            tab.PreExit();
    }

    private void _findTabs()
    {
        _rectTr = this.UiRect();
        // Tabs that are already assigned take precedence over a search of the children.
        if (tabs.Length == 0)
            tabs = [.. Owner.GetAllInChildren<DressMenuTab>()];
    }

    private void _slideTo(Vector2 target)
    {
        // A slide still under way would pull the shelf towards its old target.
        StopAllRoutines();
        StartRoutine(_slide(target));
    }

    // Each step starts from where the last one ended, which eases the shelf in and out.
    private IEnumerator<Wait> _slide(Vector2 target)
    {
        for (float t = 0; t < 1; t += Clock.Delta / transitionTime)
        {
            // From 100 away, a step with t at 0.1 covers 10, and the next at 0.2 covers 18 of the
            // 90 left.
            _rectTr.AnchoredPosition = Vector2.Lerp(_rectTr.AnchoredPosition, target, t);
            yield return Wait.Frame;
        }
    }
}
