namespace Tavrin.Jubo2;

/// <summary>What the cat wears, one accessory to an anchor. The accessories are borrowed from the catalogue.</summary>
public sealed class CatAccessory : Component
{
    private const int Empty = -1;

    public CatModel model = null!;
    public CatAnimation? hostAnimation;

    /// <summary>Whether accessories play along with the winning clip of the cat's skin.</summary>
    public bool shouldOverrideClips = true;

    private AccessoryManager _accessoryMngr = null!;
    private Accessory?[] _equippedAccessories = [];
    private Animator?[] _equippedAnimators = [];

    /// <summary>Does nothing for an accessory that the catalogue does not have to hand.</summary>
    public void equip(int recordIdx)
    {
        if (_accessoryMngr.getAccessoryByRecordIdx(recordIdx) is { } accessory)
            _attachAccessoryAt(accessory, (int)accessory.anchorPt);
    }

    public void unequip(int slot)
    {
        _equippedAccessories[slot]?.detach();
        (_equippedAccessories[slot], _equippedAnimators[slot]) = (null, null);
    }

    public void unequipAll()
    {
        for (int slot = 0; slot < _equippedAccessories.Length; slot++)
            unequip(slot);
    }

    public bool isAccessoryEquipped(int recordIdx) => _equippedAccessories.Any(worn => worn?.recordIdx == recordIdx);

    public void playAnimation(int stateHash, int newState)
    {
        foreach (var animator in _equippedAnimators)
            animator?.SetInt(stateHash, newState);
    }

    public void syncAnimationWithModel() => Array.ForEach(_equippedAnimators, _sync);

    /// <summary>Takes off what was only tried on, and puts back what it replaced.</summary>
    public void removeAllLockedAccessories()
    {
        for (int slot = 0; slot < _equippedAccessories.Length; slot++)
        {
            if (_equippedAccessories[slot] is not { recordIdx: not Empty } worn
                || !_accessoryMngr.isLocked(worn.recordIdx))
                continue;

            unequip(slot);
            if (_readLocalAccessorySlot(slot) is var stored and not Empty)
                equip(stored);
        }
    }

    public void saveEquippedAccessories()
    {
        int[] mirrored = Jubo.Instance.LocalSave.edit().equippedAccessoryIndices;
        for (int slot = 0; slot < _equippedAccessories.Length; slot++)
        {
            int recordIdx = _equippedAccessories[slot]?.recordIdx ?? Empty;
            _writeLocalAccessorySlot(slot, recordIdx);
            if (slot < mirrored.Length)
                mirrored[slot] = recordIdx;
        }
    }

    protected override void OnFirstFrame()
    {
        _accessoryMngr = Jubo.Instance.Accessories;
        _equippedAccessories = new Accessory?[model.anchorPts.Length];
        _equippedAnimators = new Animator?[model.anchorPts.Length];
        for (int slot = 0; slot < _equippedAccessories.Length; slot++)
        {
            int recordIdx = _readLocalAccessorySlot(slot);
            if (recordIdx == Empty)
                _writeLocalAccessorySlot(slot, Empty);
            else if (_accessoryMngr.getAccessoryByRecordIdx(recordIdx) is { } accessory)
                _attachAccessoryAt(accessory, slot);
        }
        StartRoutine(_delayedSyncAnimation());
    }

    private static string _slotKey(int slotIdx) => RegKeys.format(RegKeys.EquippedAccessoryIdxTemplate, slotIdx);

    private static int _readLocalAccessorySlot(int slotIdx) => Stored.getInt(_slotKey(slotIdx), whenAbsent: Empty);

    private static void _writeLocalAccessorySlot(int slotIdx, int recordIdx) =>
        Stored.setInt(_slotKey(slotIdx), recordIdx);

    private void _attachAccessoryAt(Accessory accessory, int slotIdx)
    {
        unequip(slotIdx);
        accessory.attachTo(model.anchorPts[slotIdx]);
        _overrideWinningClip(accessory);
        (_equippedAccessories[slotIdx], _equippedAnimators[slotIdx]) = (accessory, accessory.anim);
        _sync(accessory.anim);
    }

    // The wait lets the cat's own animation find out its skin first.
    private IEnumerator<Wait> _delayedSyncAnimation()
    {
        yield return Wait.Frame;
        Array.ForEach(_equippedAccessories, _overrideWinningClip);
        syncAnimationWithModel();
    }

    private void _overrideWinningClip(Accessory? accessory)
    {
        if (shouldOverrideClips && hostAnimation != null)
            accessory?.overrideWinningClip(hostAnimation.OverrideClip);
    }

    private void _sync(Animator? animator)
    {
        if (animator == null || hostAnimation == null)
            return;

        animator.SetInt(hostAnimation.StateHash, hostAnimation.CurrentState);
        animator.Play(hostAnimation.StateNameHash, hostAnimation.PlaybackTime);
    }
}
