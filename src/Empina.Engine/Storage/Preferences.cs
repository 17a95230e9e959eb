namespace Empina.Engine.Storage;

/// <summary>
/// All that the game remembers: integers, floats and texts by key. A key of another kind reads as the default.
/// Saves are taken between frames and written in the background, so what one frame changes is kept together or not at all.
/// </summary>
public sealed class Preferences
{
    // Leaves most of the promised second to the disk.
    const float SaveDelay = 0.4f;
    const float RetryDelay = 5;

    readonly PreferenceFile file;
    readonly TaskScheduler background;
    readonly Log log;
    readonly Dictionary<string, Stored> values;
    readonly List<string> unreported = [];
    Task? saving;
    float? saveAt;
    bool hasChanges, isFlushAsked, isFailing;

    internal Preferences(PreferenceFile file, TaskScheduler background, Log log)
    {
        (this.file, this.background, this.log) = (file, background, log);
        values = file.Load(unreported);
    }

    /// <summary>Whether the last save failed: what has changed since the last good one would be lost with the game.</summary>
    public bool IsFailing => isFailing;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new(Int: value));

    /// <summary>Only a finite number is kept: the key of any other reads as missing, as it would from the file.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, new(Float: value));
            return;
        }

        log.Warning($"{key} não guarda {value}, que não é um número.");
        Delete(key);
    }

    public void SetString(string key, string value) => Set(key, new(Text: value));

    public void Delete(string key) => hasChanges |= values.Remove(key);

    /// <summary>Saves at the end of this frame instead of within a second.</summary>
    public void Flush() => isFlushAsked = true;

    void Set(string key, Stored value)
    {
        hasChanges |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    internal void SaveIfDue(float now)
    {
        if (saving is { IsCompleted: true } && !FinishSave())
            saveAt = now + RetryDelay;
        Report();

        if (!hasChanges)
        {
            isFlushAsked = false;
            return;
        }

        saveAt ??= now + SaveDelay;
        if (saving is null && (isFlushAsked || now >= saveAt))
            BeginSave();
    }

    internal void SaveAndWait()
    {
        FinishSave();
        if (hasChanges)
            BeginSave();
        FinishSave();
        Report();
    }

    void BeginSave()
    {
        var snapshot = values.ToArray();
        (hasChanges, isFlushAsked, saveAt) = (false, false, null);
        saving = Task.Factory.StartNew(() => file.Save(snapshot), CancellationToken.None, TaskCreationOptions.None, background);
    }

    /// <summary>Waits for the save under way, if any, and tells whether all is well. A run of failures is reported once.</summary>
    bool FinishSave()
    {
        if (saving is not { } save)
            return true;

        saving = null;
        try
        {
            save.GetAwaiter().GetResult();
            isFailing = false;
        }
        catch (IOException failure)
        {
            if (!isFailing)
                unreported.Add($"Não foi possível salvar as preferências: {failure.Message}");
            hasChanges = isFailing = true;
        }

        return !isFailing;
    }

    // Problems met while loading wait for a frame, by when someone is listening to the log.
    void Report()
    {
        foreach (string problem in unreported)
            log.Warning(problem);
        unreported.Clear();
    }
}
