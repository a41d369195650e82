namespace Quibblo.Engine;

/// <summary>Where settings live between runs: the desktop keeps a small file, tests keep memory.</summary>
public interface ISettingsStorage
{
    /// <summary>Everything stored; an unreadable store reads as empty.</summary>
    IReadOnlyDictionary<string, int> Load();
    void Save(IReadOnlyDictionary<string, int> values);
}

/// <summary>Integers by key, kept across runs; a key never written reads 0. Every write is saved at once.</summary>
public sealed class SettingsStore
{
    private readonly ISettingsStorage _storage;
    private readonly Dictionary<string, int> _values;

    public SettingsStore(ISettingsStorage storage)
    {
        _storage = storage;
        _values = new Dictionary<string, int>(storage.Load());
    }

    public int GetInt(string key) => _values.GetValueOrDefault(key);

    public void SetInt(string key, int value)
    {
        _values[key] = value;
        _storage.Save(_values);
    }
}

/// <summary>Settings that last only as long as the process: for tests and headless runs.</summary>
public sealed class MemorySettingsStorage : ISettingsStorage
{
    private Dictionary<string, int> _values = [];
    public int Saves { get; private set; }

    public IReadOnlyDictionary<string, int> Load() => _values;

    public void Save(IReadOnlyDictionary<string, int> values)
    {
        _values = new Dictionary<string, int>(values);
        Saves++;
    }
}
