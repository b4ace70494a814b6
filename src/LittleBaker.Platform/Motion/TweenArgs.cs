namespace LittleBaker.Platform.Motion;

/// <summary>
/// The named parameters of one tween request, e.g.
/// <c>TweenArgs.Hash("scale", new Vector3(0.1f, 0.1f, 0), "time", 0.5f, "easetype", EaseType.easeInBounce, "looptype", LoopType.pingPong)</c>.
/// Keys: "scale", "amount", "rotation", "position", "x", "y", "z" (targets), "time" and "delay" (seconds),
/// "easetype" and "looptype" (the enum value or its name), "oncomplete" (a method name) and
/// "oncompletetarget" (the object whose components receive it; the tweened object when left out).
/// Key case does not matter.
/// </summary>
public sealed class TweenArgs
{
    private readonly Dictionary<string, object?> _values = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Builds arguments from alternating keys and values.</summary>
    public static TweenArgs Hash(params object?[] keysAndValues)
    {
        if (keysAndValues.Length % 2 != 0)
            throw new ArgumentException("tween arguments come in key and value pairs", nameof(keysAndValues));
        var args = new TweenArgs();
        for (int i = 0; i < keysAndValues.Length; i += 2)
        {
            if (keysAndValues[i] is not string key)
                throw new ArgumentException($"tween argument {i / 2} has no text key", nameof(keysAndValues));
            args.Set(key, keysAndValues[i + 1]);
        }
        return args;
    }

    /// <summary>Sets (or replaces) one parameter; returns the same arguments for chaining.</summary>
    public TweenArgs Set(string key, object? value)
    {
        _values[key] = value;
        return this;
    }

    public bool Contains(string key) => _values.ContainsKey(key);

    public object? this[string key]
    {
        get => _values.TryGetValue(key, out var v) ? v : null;
        set => _values[key] = value;
    }

    public IEnumerable<string> Keys => _values.Keys;

    public override string ToString() => string.Join(", ", _values.Select(kv => $"{kv.Key}={kv.Value}"));
}
