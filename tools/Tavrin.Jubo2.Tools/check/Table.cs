namespace Tavrin.Jubo2.Tools.Check;

/// <summary>A table of the database that is under a check, whose problems name the record.</summary>
public sealed class Table<T>
{
    private readonly ContentCheck _check;
    private readonly string _name;
    private readonly T[] _records;

    public Table(ContentCheck check, string name, T[] records, int? size = null)
    {
        (_check, _name, _records) = (check, name, records);
        check.That(size is null || records.Length == size, $"{name}: needs {size} records and has {records.Length}");
    }

    public void Each(string needs, Func<T, int, bool> holds)
    {
        foreach (var (i, record) in _records.Index())
            _check.That(holds(record, i), $"{_name}[{i}]: needs {needs}");
    }
}
