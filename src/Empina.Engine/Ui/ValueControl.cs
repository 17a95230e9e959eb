namespace Empina.Engine.Ui;

/// <summary>A control that holds a value, and reports each new one, whether the player or the code set it.</summary>
public abstract class ValueControl<T>(T initial) : Control
{
    T current = initial;

    /// <summary>The listeners that components add.</summary>
    public event Action<T>? Changed;

    /// <summary>What the scene bound to the control. It runs first, and <see cref="ClearListeners"/> leaves it.</summary>
    public Action<T>? Wired { get; set; }

    public T Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (EqualityComparer<T>.Default.Equals(before, current))
                return;

            Wired?.Invoke(current);
            Changed?.Invoke(current);
        }
    }

    /// <summary>Sets the value and tells nobody.</summary>
    public void SetSilently(T value)
    {
        current = Allowed(value);
        Show();
    }

    public void ClearListeners() => Changed = null;

    protected override void OnEnable() => Show();

    /// <summary>The nearest value that the control can hold.</summary>
    protected virtual T Allowed(T value) => value;

    /// <summary>Makes the control's parts show the value.</summary>
    protected abstract void Show();
}
