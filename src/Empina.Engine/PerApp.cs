namespace Empina.Engine;

/// <summary>
/// The backing of a static property, with a value of its own in each app: several games share one process.
/// A component or object that has been destroyed reads as missing.
/// </summary>
public sealed class PerApp<T>(T? initial = default)
{
    public T? Value
    {
        get => Slot.Value is Mortal { IsDestroyed: true } ? default : Slot.Value;
        set => Slot.Value = value;
    }

    Box Slot
    {
        get
        {
            var slots = App.Current.Slots;
            if (!slots.TryGetValue(this, out object? box))
                slots[this] = box = new Box { Value = initial };
            return (Box)box;
        }
    }

    sealed class Box
    {
        public T? Value;
    }
}
