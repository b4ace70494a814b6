namespace LittleBaker.Platform.Core;

/// <summary>
/// A screen template: an authored screen tree that is never run itself, only copied. It is built on first use, so
/// start-up does not grow with the number of screens; a template that fails to build reports why.
/// </summary>
public sealed class ScreenTemplate
{
    private readonly Func<GameObject?> _build;
    private GameObject? _template;
    private bool _built;

    public ScreenTemplate(string name, Func<GameObject?> build)
    {
        Name = name;
        _build = build;
    }

    public ScreenTemplate(GameObject template) : this(template.Name, () => template) { }

    public string Name { get; }

    /// <summary>The authored tree, or null when it could not be built (the reason was logged).</summary>
    public GameObject? Template
    {
        get
        {
            if (!_built)
            {
                _built = true;
                _template = _build();
            }
            return _template;
        }
    }

    public override string ToString() => $"template {Name}";
}
