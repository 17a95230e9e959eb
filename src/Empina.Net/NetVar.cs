using Empina.Net.Wire;

namespace Empina.Net;

/// <summary>The one peer that may change a variable.</summary>
public enum Writer
{
    Owner,
    Server,
}

/// <summary>A value that every copy of a networked object shares. Declare it as a field of a <see cref="NetComponent"/>.</summary>
public abstract class NetVar
{
    private protected NetVar(Writer writer) => Writer = writer;

    public Writer Writer { get; }

    /// <summary>The name of the field that holds it.</summary>
    internal string Name { get; set; } = "";

    internal NetComponent? Holder { get; set; }

    internal bool IsSmooth { get; init; }

    internal bool IsUnsent { get; set; }

    /// <summary>Its place among its object's variables, on the wire.</summary>
    internal int Place { get; set; }

    /// <summary>A text that is cut to so many bytes of UTF-8.</summary>
    public static NetVar<string> Text(int maxBytes, Writer writer = Writer.Owner) => new("", writer, WireForms.Text(maxBytes));

    /// <summary>
    /// For an owner's number that is always on the move, such as a spring's travel. It goes with the object's pose, so a lost packet
    /// never holds it up, and on the other copies it glides from value to value in step with that pose. It travels with three
    /// significant figures, up to 65504 either way.
    /// </summary>
    public static NetVar<float> Smooth(float initial = 0) => new(initial) { IsSmooth = true };

    internal abstract void Write(WireWriter writer);

    /// <summary>Reads a value and holds it back, so that a message that turns out bad further on changes nothing.</summary>
    internal abstract void Stage(ref WireReader reader);

    /// <summary>Takes the staged value, with no event.</summary>
    internal abstract void Commit();

    /// <summary>Raises the change event if the value is not the one last announced.</summary>
    internal abstract void Announce();

    /// <summary>Counts the value as announced.</summary>
    internal abstract void Settle();
}

/// <summary>Holds a bool, int, ulong, float, vector, colour or <see cref="IWireRecord{TSelf}"/>. Unspawned, it is a local value.</summary>
public sealed class NetVar<T> : NetVar
{
    readonly WireForm<T> form;
    T current, announced, staged;

    public NetVar(T initial = default!, Writer writer = Writer.Owner) : this(initial, writer, WireForm<T>.Usual)
    {
    }

    internal NetVar(T initial, Writer writer, WireForm<T> form) : base(writer)
    {
        this.form = form;
        current = announced = staged = initial;
    }

    /// <summary>The value before and the value now. The writer hears of its own write at once.</summary>
    public event Action<T, T>? Changed;

    public T Value
    {
        get => current;
        set
        {
            var fitted = form.Fit is null ? value : form.Fit(value);
            if (EqualityComparer<T>.Default.Equals(current, fitted) || Holder?.NetObject?.TryWrite(this) == false)
                return;

            current = fitted;
            Announce();
        }
    }

    /// <summary>Takes a value that came from the writer.</summary>
    internal void Follow(T value)
    {
        current = value;
        Announce();
    }

    internal override void Write(WireWriter writer) => form.Write(writer, current);

    internal override void Stage(ref WireReader reader) => staged = form.Read(ref reader);

    internal override void Commit() => current = staged;

    internal override void Settle() => announced = current;

    internal override void Announce()
    {
        var before = announced;
        Settle();
        if (Changed is null || Holder is { IsDestroyed: true } || EqualityComparer<T>.Default.Equals(before, current))
            return;

        try
        {
            Changed(before, current);
        }
        catch (Exception exception) when (Holder is not null)
        {
            Holder.App.Log.Error(exception);
        }
    }
}
