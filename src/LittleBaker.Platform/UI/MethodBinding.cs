using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.UI;

/// <summary>A call of a named public method on one component, authored on a button or trigger.</summary>
public sealed class MethodBinding
{
    private Action<Component>? _call;
    private readonly Component? _target;
    private readonly Func<Component?>? _service;
    private readonly Type _type;

    public MethodBinding(Component target, string method)
    {
        _target = target;
        _type = target.GetType();
        Method = method;
        IsFeedback = _type.IsDefined(typeof(FeedbackServiceAttribute), inherit: true);
    }

    /// <summary>A call of a long-lived service (the sound service), found when the control is used.</summary>
    public MethodBinding(Type serviceType, Func<Component?> service, string method)
    {
        _type = serviceType;
        _service = service;
        Method = method;
        IsFeedback = _type.IsDefined(typeof(FeedbackServiceAttribute), inherit: true);
    }

    /// <summary>A call of a feedback service (see <see cref="FeedbackServiceAttribute"/>), which a button runs first.</summary>
    public bool IsFeedback { get; }

    /// <summary>The component called; for a service binding, the service running now (or null).</summary>
    public Component? Target => _target ?? _service?.Invoke();
    public string Method { get; }

    public void Invoke()
    {
        var target = Target;
        if (target == null)
        {
            Engine.Current?.Log.Warning($"no {_type.Name} is running; {this} does nothing");
            return;
        }
        var engine = target.GameObject.Engine;
        _call ??= MethodCache.Find(_type, Method);
        if (_call == null)
        {
            engine?.Log.Error($"{target}: no method \"{Method}\"");
            return;
        }
        try { _call(target); }
        catch (Exception e)
        {
            if (engine == null) throw;
            engine.ReportFault(target, Method, e);
        }
    }

    internal MethodBinding Remapped(CloneMap map) =>
        _target == null ? this : new MethodBinding(map.Map(_target)!, Method) { _call = _call };

    public override string ToString() => $"{_type.Name}.{Method}";
}
