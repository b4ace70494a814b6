namespace LittleBaker.Platform;

/// <summary>A call of a named public method on one component, authored on a button or trigger.</summary>
public sealed class MethodBinding
{
    private Action<Component>? _call;

    public MethodBinding(Component target, string method)
    {
        Target = target;
        Method = method;
    }

    public Component Target { get; private set; }
    public string Method { get; }

    public void Invoke()
    {
        var engine = Target.GameObject.Engine;
        _call ??= MethodCache.Find(Target.GetType(), Method);
        if (_call == null)
        {
            engine?.Log.Error($"{Target}: no method \"{Method}\"");
            return;
        }
        try { _call(Target); }
        catch (Exception e)
        {
            if (engine == null) throw;
            engine.ReportFault(Target, Method, e);
        }
    }

    internal MethodBinding Remapped(CloneMap map) => new(map.Map(Target)!, Method) { _call = _call };

    public override string ToString() => $"{Target.GetType().Name}.{Method}";
}
