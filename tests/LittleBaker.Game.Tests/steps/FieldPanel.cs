using System.Numerics;
using System.Reflection;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>
/// A small stand-in for a step screen whose content is not written yet: one object for every reference
/// field of the step class, named after the field and laid out on a grid so none covers another, and the
/// step on the panel with its buttons bound by name, as content binds them. Dress it, then
/// <see cref="Open"/> it in the running game.
/// </summary>
internal sealed class FieldPanel
{
    private const float Cell = 84f;
    private readonly List<FieldInfo> _fields;

    public GameFixture Game { get; } = new();
    public GameObject Root { get; } = new("panel");
    public Component Step { get; }
    public Harness Play => Game.Play;

    /// <param name="buttons">object name → handler of the step it calls</param>
    public FieldPanel(Type stepType, IReadOnlyDictionary<string, string> buttons)
    {
        Root.AddComponent<Canvas>();
        Root.Transform.SizeDelta = new Vector2(1024, 768);
        _fields = stepType.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(GameObject) || f.FieldType == typeof(ParticleEmitter) || f.FieldType == typeof(AudioSource)).ToList();
        int i = 0;
        foreach (var f in _fields)
        {
            var go = new GameObject(f.Name);
            go.SetParent(Root);
            go.Transform.SizeDelta = new Vector2(Cell - 4, Cell - 4);
            go.Transform.AnchoredPosition = new Vector2(-512 + Cell / 2 + Cell * (i % 12), 384 - Cell / 2 - Cell * (i / 12));
            i++;
            go.RaycastTarget = buttons.ContainsKey(f.Name);
            if (f.FieldType == typeof(ParticleEmitter)) go.AddComponent<ParticleEmitter>();
            else if (f.FieldType == typeof(AudioSource)) go.AddComponent<AudioSource>();
            else go.AddComponent<Image>();
        }
        Step = Attach(stepType, Root);
        foreach (var (name, handler) in buttons) this[name].AddComponent<Button>().OnClick.Add(new MethodBinding(Step, handler));
    }

    public GameObject this[string name] => Root.Children.First(c => c.Name == name);

    /// <summary>Puts another instance of the step on an object, with every reference its fields name.</summary>
    public Component Attach(Type stepType, GameObject on)
    {
        var step = on.AddComponent((Component)Activator.CreateInstance(stepType)!);
        foreach (var f in _fields) f.SetValue(step, f.FieldType == typeof(GameObject) ? this[f.Name] : this[f.Name].GetComponent(f.FieldType));
        return step;
    }

    public FieldPanel Hidden(params string[] names)
    {
        foreach (var n in names) this[n].SetActive(false);
        return this;
    }

    public FieldPanel NotClickable(params string[] names)
    {
        foreach (var n in names) this[n].GetComponent<Button>()!.Interactable = false;
        return this;
    }

    /// <summary>An animator, switched off, with authored clips of the game.</summary>
    public FieldPanel Animated(string name, params string[] clips)
    {
        var a = this[name].AddComponent<Animator>();
        a.clips = clips;
        a.Enabled = false;
        return this;
    }

    public FieldPanel Open()
    {
        Game.Engine.AddRoot(Root);
        Game.Engine.RunFrame();
        return this;
    }

    public T Part<T>(string name) where T : class => this[name].GetComponent<T>()!;
}
