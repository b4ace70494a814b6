namespace LittleBaker.Platform.Core;

/// <summary>
/// A named node of a scene tree. Sibling order is draw order. An object is shown when it and all its
/// ancestors are active and it belongs to a running engine (templates never run).
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _activeInHierarchy;

    public GameObject(string name)
    {
        Name = name;
        Transform = new RectTransform(this);
    }

    public string Name { get; set; }
    public RectTransform Transform { get; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    internal List<GameObject> ChildList => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The engine this object runs in; null for templates.</summary>
    public Engine? Engine { get; internal set; }
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;
    /// <summary>Marked to outlive the loading of another engine scene.</summary>
    public bool Persistent { get; internal set; }
    /// <summary>Destroy was asked for; the object goes at the end of the frame.</summary>
    public bool PendingDestroy { get; internal set; }
    public bool Destroyed { get; internal set; }

    /// <summary>Whether pointer presses can land on this object (pictures, buttons, drag objects by default).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Where the object was authored (file:line), for messages.</summary>
    public string? Origin { get; set; }

    internal bool IsSceneRoot;

    public int SiblingIndex => Parent == null ? -1 : Parent._children.IndexOf(this);

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
        if (_activeInHierarchy) Engine!.Lifecycle.Activate(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        for (int i = 0; i < _components.Count; i++)
            if (type.IsInstanceOfType(_components[i])) return _components[i];
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public GameObject? GetChild(int index) => index >= 0 && index < _children.Count ? _children[index] : null;

    /// <summary>Shows or hides the object; life-cycle calls follow at once for everything that changes.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        RefreshActive();
    }

    public void SetParent(GameObject? parent)
    {
        if (Parent == parent) return;
        if (IsSceneRoot) { Engine?.RemoveRoot(this); IsSceneRoot = false; }
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (parent != null && parent.Engine != Engine) SetEngineRecursive(parent.Engine);
        Transform.MarkDirty();
        RefreshActive();
    }

    /// <summary>Moves the object to the end of its parent's children, so it draws above its siblings.</summary>
    public void SetAsLastSibling()
    {
        if (Parent == null) { Engine?.MoveRootToEnd(this); return; }
        var list = Parent._children;
        if (list[^1] == this) return;
        list.Remove(this);
        list.Add(this);
    }

    /// <summary>Moves the object to the start of its parent's children, so it draws below its siblings.</summary>
    public void SetAsFirstSibling()
    {
        if (Parent == null) { Engine?.MoveRootToStart(this); return; }
        var list = Parent._children;
        if (list[0] == this) return;
        list.Remove(this);
        list.Insert(0, this);
    }

    /// <summary>Finds a descendant (or this object) by name, depth first.</summary>
    public GameObject? FindDescendant(string name)
    {
        if (Name == name) return this;
        for (int i = 0; i < _children.Count; i++)
        {
            var hit = _children[i].FindDescendant(name);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>The names from the root down, joined by '/'.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in _children)
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    internal void AddChildRaw(GameObject child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    internal void RefreshActive()
    {
        bool should = _activeSelf && !Destroyed && (Parent == null ? Engine != null && Engine.IsRoot(this) : Parent._activeInHierarchy);
        if (should == _activeInHierarchy)
        {
            return;
        }
        _activeInHierarchy = should;
        var lifecycle = Engine?.Lifecycle;
        if (should)
        {
            // Awake and OnEnable for this object's components first, then its children in order.
            for (int i = 0; i < _components.Count; i++) lifecycle?.Activate(_components[i]);
            for (int i = 0; i < _children.Count; i++) _children[i].RefreshActive();
        }
        else
        {
            for (int i = 0; i < _components.Count; i++) lifecycle?.Deactivate(_components[i]);
            for (int i = 0; i < _children.Count; i++) _children[i].RefreshActive();
        }
    }

    internal void SetEngineRecursive(Engine? engine)
    {
        Engine = engine;
        for (int i = 0; i < _children.Count; i++) _children[i].SetEngineRecursive(engine);
    }

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;
}
