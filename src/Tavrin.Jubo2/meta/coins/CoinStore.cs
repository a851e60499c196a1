namespace Tavrin.Jubo2;

/// <param name="changes">How many coins came or went; never negative.</param>
public delegate void CoinChangedHandler(int newAmount, int changes);

/// <summary>The player's coins. Every change is stored before anyone hears of it.</summary>
public static class CoinStore
{
    public static event CoinChangedHandler OnChanged
    {
        add => Current._handlers += value;
        remove => Current._handlers -= value;
    }

    public static int Count => Current._count;

    private static Wallet Current => GameEngine.Current.State<Wallet>();

    public static int add(int amount)
    {
        if (amount != 0)
            _change(int.CreateSaturating((long)Count + amount), amount);

        return Count;
    }

    /// <summary>Takes what there is when there is too little. Callers that must not overspend ask first.</summary>
    public static int consume(int amount)
    {
        int taken = Math.Min(amount, Count);
        _change(Count - taken, taken);
        return Count;
    }

    public static bool tryConsume(int amount)
    {
        if (Count < amount)
            return false;

        consume(amount);
        return true;
    }

    public static void readLocal() => Current._count = Math.Max(0, Stored.getInt(RegKeys.CoinCount));

    public static void writeLocal() => Stored.setInt(RegKeys.CoinCount, Count);

    public static void clearChangeHandlers() => Current._handlers = null;

    private static void _change(int newAmount, int changes)
    {
        Current._count = newAmount;
        writeLocal();

        var save = Jubo.Instance.LocalSave.edit();
        save.coinCount = newAmount;
        save.ShouldSyncImmediately = true;

        Current._handlers?.Invoke(newAmount, changes);
    }

    private sealed class Wallet
    {
        public int _count;
        public CoinChangedHandler? _handlers;
    }
}
