namespace Quillmar.Game.User;

/// <summary>
/// One part of the player's state: an entry of the preference store that holds the part's stored fields as enciphered JSON.
/// Each part calls <see cref="GetData"/> from its constructor and then finishes its own set-up.
/// </summary>
public abstract class User
{
    // Saves wait while a change of several parts runs, so that the disk holds all of it or none.
    private static int _heldSaves;

    public abstract eDataKeyType DataKey { get; }

    protected bool IsValueChange { get; set; }

    /// <summary>False for parts whose changes always wait for the regular save.</summary>
    protected virtual bool SavesAtOnce => true;

    /// <summary>The regular save, at a pause, a scene load and the end of the run.</summary>
    public virtual void OnUpdate()
    {
        if (IsValueChange)
        {
            Save();
        }
    }

    /// <summary>The save right after an operation.</summary>
    public void OnUpdateImmediately()
    {
        if (SavesAtOnce)
        {
            OnUpdate();
        }
    }

    /// <summary>
    /// Runs a change of several parts that must reach the disk in one save, such as what a reply pays and the end of its kept call,
    /// or what a box grants and the box itself: a run that ended between two saves would pay twice or not at all.
    /// </summary>
    public static void SaveTogether(Action change)
    {
        _heldSaves++;
        try
        {
            change();
        }
        finally
        {
            if (--_heldSaves == 0)
            {
                Preferences.Save();
            }
        }
    }

    /// <summary>Builds and saves the content of a part that the store does not hold yet.</summary>
    protected virtual void CreateData() => Save();

    /// <summary>Loads the stored entry or creates it. An unreadable entry leaves the defaults and is replaced by the next save.</summary>
    protected void GetData()
    {
        var key = DataAsist.ToName(DataKey);
        if (!Preferences.Has(key))
        {
            CreateData();
        }
        else if (!Json.TryOverwrite(GameDataAsist.DecryptString(Preferences.GetString(key)), this))
        {
            Logbook.Warning($"The stored entry {key} cannot be read.");
        }
    }

    protected void Save() => SetData(Json.Write(this));

    protected void SaveChange()
    {
        IsValueChange = true;
        OnUpdateImmediately();
    }

    protected void Set<T>(ref T field, T value)
    {
        field = value;
        IsValueChange = true;
    }

    protected void SetIfDifferent<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            Set(ref field, value);
        }
    }

    private void SetData(string json)
    {
        IsValueChange = false;
        Preferences.SetString(DataAsist.ToName(DataKey), GameDataAsist.EncryptString(json));
        if (_heldSaves == 0)
        {
            Preferences.Save();
        }
    }
}
