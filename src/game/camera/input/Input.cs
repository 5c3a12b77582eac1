using System.Runtime.CompilerServices;

namespace Game.Character.Input;

/// <summary>One slot of the input hub. It holds a button's flag, a stick's 2D vector or a place, and never boxes them.</summary>
public sealed class Input(InputType type)
{
    private bool flag;
    private Vector2 stick;
    private Vector3 place;

    public InputType Type => type;

    /// <summary>Written since the slots were last cleared.</summary>
    public bool Valid { get; set; }

    /// <summary>While false, writes are ignored.</summary>
    public bool Enabled { get; set; }

    /// <summary>The value last written as <typeparamref name="T"/>: bool, <see cref="Vector2"/> or <see cref="Vector3"/>.</summary>
    public ref T Value<T>() where T : struct
    {
        if (typeof(T) == typeof(bool))
            return ref Unsafe.As<bool, T>(ref flag);
        if (typeof(T) == typeof(Vector2))
            return ref Unsafe.As<Vector2, T>(ref stick);
        if (typeof(T) == typeof(Vector3))
            return ref Unsafe.As<Vector3, T>(ref place);
        throw new InvalidCastException($"An input slot cannot hold a {typeof(T).Name}");
    }
}
