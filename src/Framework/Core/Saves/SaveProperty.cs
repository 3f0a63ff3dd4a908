using System.Text.Json.Serialization;

namespace Carpool.Framework;

public interface ISaveProperty<T>
{
    T value { get; set; }

    void Save();
    void Load();
}

/// <summary>One value kept between runs: loaded on first read, and on disk before each change is announced.</summary>
public abstract class SaveProperty<T> : ISaveProperty<T>
{
    private T _value = default!;
    private bool _loaded;
    private bool _written;

    /// <summary>Raised by every write, also of the value it already had.</summary>
    public TheSignal<T> onChange { get; } = new();

    public virtual T value
    {
        get
        {
            if (!_loaded)
                Load();
            return _value;
        }
        set
        {
            (_value, _written) = (value, true);
            Save();
            onChange.Dispatch(value);
        }
    }

    public abstract string key { get; }
    public abstract T defaultValue { get; }

    public virtual void Save()
    {
        // Before the first read or write there is only the type's zero here, which must not replace what is stored.
        SaveStore.Current.Save(key, _written ? _value : value);
        OnSave();
    }

    public virtual void Load()
    {
        _loaded = true;
        _value = Mend(SaveStore.Current.Load(key, defaultValue));
        OnLoad();
    }

    /// <summary>The save is a file that anyone can edit: brings a loaded value into the range that the game expects.</summary>
    protected virtual T Mend(T loaded) => loaded;

    protected virtual void OnSave() { }

    protected virtual void OnLoad() { }
}

/// <summary>A save property whose value is a record that saves itself.</summary>
public abstract class SavePropertyData<T> : SaveProperty<T>
    where T : SaveData<T>, new()
{
    public override T defaultValue => new();

    protected override void OnLoad() => value.SetSaveProperty(this);
}

/// <summary>A saved record. It stores its <c>[JsonInclude]</c> fields, and each of its mutators saves it whole.</summary>
public abstract class SaveData<T>
    where T : SaveData<T>, new()
{
    [JsonIgnore]
    public SavePropertyData<T> saveProperty { get; private set; } = null!;

    public void SetSaveProperty(SavePropertyData<T> property) => saveProperty = property;

    protected void DispatchChange()
    {
        saveProperty.Save();
        saveProperty.onChange.Dispatch((T)this);
    }

    protected static bool Holds<TItem>(List<TItem>? list, TItem item) => list != null && list.Contains(item);

    protected void Add<TItem>(ref List<TItem>? list, TItem item)
    {
        (list ??= []).Add(item);
        DispatchChange();
    }

    protected void AddIfMissing<TItem>(ref List<TItem>? list, TItem item)
    {
        if (!Holds(list, item))
            Add(ref list, item);
    }

    /// <summary>Changes a list and saves, unless the list was never written.</summary>
    protected void Edit<TItem>(List<TItem>? list, Action<List<TItem>> change)
    {
        if (list == null)
            return;
        change(list);
        DispatchChange();
    }

    protected void Set<TValue>(ref TValue field, TValue value)
    {
        field = value;
        DispatchChange();
    }

    protected void SetEntry<TValue>(ref Dictionary<string, TValue>? map, string key, TValue value)
    {
        (map ??= [])[key] = value;
        DispatchChange();
    }
}
