namespace Tavrin.Jubo2.UI;

/// <summary>A tab that is a row of item buttons, made when it opens and destroyed when it closes.</summary>
public abstract class ItemTab<TButton> : DressMenuTab
    where TButton : BaseDressButton
{
    private const float UNLOCK_EFFECT_WAIT = 0.5f;

    public Template buttonPrefab = null!;
    public Transform contentParent = null!;
    public NewItemsBadge newItemsBadge = null!;

    protected readonly List<TButton> pool = [];

    public override void Close()
    {
        foreach (var cell in pool)
        {
            cell.clearUnlockedFlag();

            // Destruction waits for the frame's end, and the next tab's buttons need the place at once.
            cell.Owner.Active = false;
            cell.Owner.Destroy();
        }

        pool.Clear();
    }

    protected TButton addButton()
    {
        var cell = Engine.Instantiate(buttonPrefab, contentParent).Require<TButton>();
        cell.button.OnClick.Add(onButtonTapped);
        pool.Add(cell);
        return cell;
    }

    /// <summary>Makes room for so many cells, scrolls to the first, and soon points out the new items.</summary>
    protected void presentButtons(int cellCount)
    {
        StopAllRoutines();
        StartRoutine(_waitAndPlayUnlockEffects(UNLOCK_EFFECT_WAIT));

        float pitch = gridGroup.CellSize.X + gridGroup.Spacing.X;
        scrollTransform.Size = scrollTransform.Size with { X = cellCount * pitch };
        scrollTransform.AnchoredPosition = scrollTransform.AnchoredPosition with { X = 0 };
    }

    /// <summary>Runs after the tapped button's own action.</summary>
    protected virtual void onButtonTapped()
    {
        foreach (var cell in pool)
            cell.RefreshStates();
    }

    private IEnumerator<Wait> _waitAndPlayUnlockEffects(float wait)
    {
        yield return Wait.Seconds(wait);
        foreach (var cell in pool)
        {
            if (cell.isNewlyUnlocked())
                cell.playUnlockedEffect();
        }
    }
}
