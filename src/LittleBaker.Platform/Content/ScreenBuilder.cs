/*
 * Turns a tree of authored nodes into live game objects in two passes. Build calls Create, which
 * works depth first: it makes the object, applies the node's keys in a fixed order, adds its
 * components and then goes on to the children. Anything that must find another object or component
 * by name is put in a queue of closures, and Build runs the queue once the whole tree stands.
 * Mistakes found on the way are added to the problem list and building goes on, so one run can
 * report many. The value reader holds a current file and variable set, which must be right before
 * each read, so queued closures carry their own text, file and line.
 */
using System.Numerics;
using System.Reflection;
using YamlDotNet.RepresentationModel;
using LittleBaker.Platform.Audio;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.Physics;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Content;

/// <summary>
/// Builds objects from <see cref="AuthoredNode"/>s, then wires every reference: component fields bind by
/// name to the nearest object of that name (searching outwards from the component's object), lists
/// and names that differ are written in the content, and "Component.method" bindings go to the nearest
/// such component above the control. Every problem is reported with its file and line.
/// </summary>
internal sealed class ScreenBuilder
{
    /// <summary>
    /// The keys a node may carry, matched with case. The set only drives the unknown-key report in
    /// Create; the work is done by the Apply calls, so a new key needs both an entry here and a
    /// call there.
    /// </summary>
    private static readonly HashSet<string> NodeKeys = new(StringComparer.Ordinal)
    {
        "at", "size", "anchor", "pivot", "scale", "rotate", "step", "z", "hidden", "target", "image", "color", "text",
        "button", "interactable", "press", "release", "collider", "body", "mask", "scroll", "audio", "components",
    };

    private readonly ComponentTypes _types;
    /// <summary>
    /// Gives the template for a name, or null when there is none; TemplateOrProblem turns the null
    /// into a problem.
    /// </summary>
    private readonly Func<string, ScreenTemplate?> _templates;
    private readonly Func<string, bool> _pictureExists;
    private readonly List<ContentProblem> _problems;
    /// <summary>
    /// Keeps state between reads: File and Vars say where a value came from and which variables it
    /// may use. Apply, WireFields and SetField set them before reading.
    /// </summary>
    private readonly ValueReader _values;
    /// <summary>
    /// Lookups put off until every object exists. Create and the methods below it fill the list;
    /// Build runs it in order and empties it, so that a later Build does not wire an earlier tree
    /// again.
    /// </summary>
    private readonly List<Action> _wiring = new();

    public ScreenBuilder(ComponentTypes types, Func<string, ScreenTemplate?> templates, Func<string, bool> pictureExists, List<ContentProblem> problems)
    {
        _types = types;
        _templates = templates;
        _pictureExists = pictureExists;
        _problems = problems;
        // The reader gets the same list, so its complaints about values and the builder's own land
        // together in the order they are found.
        _values = new ValueReader(problems);
    }

    /// <summary>Builds a tree and wires it; the caller decides what to do when problems were added.</summary>
    public GameObject Build(AuthoredNode authored)
    {
        var root = Create(authored, null);
        // A name may point to a later sibling, or to a component on one, so no lookup can run
        // before Create has returned. A queued action must not queue another: adding to the list
        // during this loop would make the enumeration throw.
        foreach (var w in _wiring) w();
        _wiring.Clear();
        return root;
    }

    /// <summary>
    /// The parent is set before any key is applied because ApplyRect asks for it when choosing the
    /// default layout. Children come last, so an object has its own components before any of its
    /// descendants are made.
    /// </summary>
    private GameObject Create(AuthoredNode authored, GameObject? parent)
    {
        var go = new GameObject(authored.Name) { Origin = $"{authored.File}:{authored.Line}" };
        if (parent != null) go.SetParent(parent);
        foreach (var (key, node) in authored.Keys)
        {
            // An unknown key is reported and otherwise ignored; the node's other keys still apply.
            // The known keys are sorted because a hash set promises no order for the message.
            if (!NodeKeys.Contains(key))
                Problem(authored, key, node, $"unknown key \"{key}\" (known: {string.Join(", ", NodeKeys.Order(StringComparer.Ordinal))})");
        }
        ApplyRect(authored, go);
        // Only a clear true hides the object; false or a value that cannot be read leaves it
        // active. "target" below is the mirror image, where only a clear false has an effect.
        Apply(authored, "hidden", n => { if (_values.Bool(n) == true) go.SetActive(false); });
        Apply(authored, "target", n => { if (_values.Bool(n) == false) go.RaycastTarget = false; });
        ApplyImage(authored, go);
        ApplyText(authored, go);
        Apply(authored, "button", n =>
        {
            var b = go.AddComponent<Button>();
            foreach (var item in Items(n)) Bind(authored, item, go, m => b.OnClick.Add(m));
        });
        // Must follow "button", since it looks for the Button that key adds. An unreadable value
        // falls back to true.
        Apply(authored, "interactable", n => { if (go.GetComponent<Button>() is { } b) b.Interactable = _values.Bool(n) ?? true; else _values.Problem(n, "\"interactable\" needs a button"); });
        // Both keys share one trigger, so it is added here once, when either is present, and not
        // inside the two Apply calls.
        if (authored.Keys.ContainsKey("press") || authored.Keys.ContainsKey("release"))
        {
            var t = go.AddComponent<PointerTrigger>();
            Apply(authored, "press", n => { foreach (var item in Items(n)) Bind(authored, item, go, m => t.OnPress.Add(m)); });
            Apply(authored, "release", n => { foreach (var item in Items(n)) Bind(authored, item, go, m => t.OnRelease.Add(m)); });
        }
        ApplyCollider(authored, go);
        Apply(authored, "mask", n => { if (_values.Bool(n) == true) go.AddComponent<Mask>(); });
        ApplyScroll(authored, go);
        ApplyAudio(authored, go);
        Apply(authored, "components", n => AddComponents(authored, n, go));
        foreach (var child in authored.Children) Create(child, go);
        return go;
    }

    /// <summary>
    /// Runs the action only if the node has the key, after pointing the value reader at the file
    /// that key came from, which KeyFiles may give as another than the node's own. Reading a node's
    /// value outside this method means setting File and Vars by hand.
    /// </summary>
    private void Apply(AuthoredNode authored, string key, Action<YamlNode> apply)
    {
        if (!authored.Keys.TryGetValue(key, out var node)) return;
        _values.File = authored.KeyFiles.GetValueOrDefault(key, authored.File);
        _values.Vars = authored.Vars;
        apply(node);
    }

    /// <summary>
    /// Treats a single value as a list of one, so "button: A.go" and "button: [A.go]" take the same
    /// path.
    /// </summary>
    private static IEnumerable<YamlNode> Items(YamlNode n) => n is YamlSequenceNode s ? s.Children : new[] { n };

    private void ApplyRect(AuthoredNode authored, GameObject go)
    {
        var t = go.Transform;
        // An object with neither size nor anchor fills its parent. Giving either one turns that
        // default off, and a root has no parent to fill.
        bool sized = authored.Keys.ContainsKey("size") || authored.Keys.ContainsKey("anchor");
        if (!sized && go.Parent != null) t.Stretch();
        Apply(authored, "anchor", n => ApplyAnchor(n, t));
        Apply(authored, "size", n => { if (_values.Vec2(n) is { } v) t.SizeDelta = v; });
        Apply(authored, "pivot", n => { if (_values.Vec2(n) is { } v) t.Pivot = v; });
        Apply(authored, "at", n => { if (_values.Vec2(n) is { } v) t.AnchoredPosition = v; });
        // Has to come after "at", because it adds to the position. With at [10, 0], step [50, 0]
        // and a range index of 2, the object ends at 10 + 50 * 2 = 110.
        Apply(authored, "step", n => { if (_values.Vec2(n) is { } v) t.AnchoredPosition += v * authored.RangeIndex; });
        Apply(authored, "scale", n =>
        {
            // One number scales X and Y alike and leaves Z at 1, so "scale: 2" gives (2, 2, 1); a
            // pair sets X and Y apart.
            if (n is YamlScalarNode) { if (_values.Float(n) is { } f) t.LocalScale = new Vector3(f, f, 1); }
            else if (_values.Vec2(n) is { } v) t.LocalScale = new Vector3(v.X, v.Y, 1);
        });
        Apply(authored, "rotate", n => { if (_values.Vec3(n) is { } v) t.LocalEulerAngles = v; });
        Apply(authored, "z", n => { if (_values.Float(n) is { } f) t.LocalZ = f; });
    }

    private void ApplyAnchor(YamlNode n, RectTransform t)
    {
        // A scalar is looked up as a word, anything else is read as numbers. Y grows upwards, so
        // "top" has y = 1. A word other than "stretch" puts both anchors on one point.
        if (n is YamlScalarNode)
        {
            var word = _values.Text(n);
            (Vector2 min, Vector2 max)? a = word switch
            {
                "center" => (new(0.5f, 0.5f), new(0.5f, 0.5f)),
                "top" => (new(0.5f, 1), new(0.5f, 1)),
                "bottom" => (new(0.5f, 0), new(0.5f, 0)),
                "left" => (new(0, 0.5f), new(0, 0.5f)),
                "right" => (new(1, 0.5f), new(1, 0.5f)),
                "topleft" => (new(0, 1), new(0, 1)),
                "topright" => (new(1, 1), new(1, 1)),
                "bottomleft" => (new(0, 0), new(0, 0)),
                "bottomright" => (new(1, 0), new(1, 0)),
                "stretch" => (Vector2.Zero, Vector2.One),
                _ => null,
            };
            if (a == null) { _values.Problem(n, $"unknown anchor \"{word}\" (center, top, bottom, left, right, topleft, topright, bottomleft, bottomright, stretch)"); return; }
            t.AnchorMin = a.Value.min;
            t.AnchorMax = a.Value.max;
            return;
        }
        // Two numbers give one point for both anchors; four give the lower left and upper right
        // corners, so [0, 0, 1, 0.5] covers the lower half of the parent. Any other count is a
        // problem, while a null result adds no message here.
        var f = _values.Floats(n);
        if (f is { Length: 2 }) { t.AnchorMin = t.AnchorMax = new Vector2(f[0], f[1]); }
        else if (f is { Length: 4 }) { t.AnchorMin = new Vector2(f[0], f[1]); t.AnchorMax = new Vector2(f[2], f[3]); }
        else if (f != null) _values.Problem(n, "anchor must be a word, [x, y] or [minX, minY, maxX, maxY]");
    }

    private void ApplyImage(AuthoredNode authored, GameObject go)
    {
        // Takes a picture name, a mapping of settings, or null for an image without a picture. The
        // key casts rely on what ContentYaml.Read ensures: its scan refuses keys that are lists or
        // mappings.
        Apply(authored, "image", n =>
        {
            var img = go.AddComponent<Image>();
            if (n is YamlMappingNode map)
            {
                foreach (var (k, v) in map.Children)
                {
                    switch (((YamlScalarNode)k).Value)
                    {
                        case "picture": SetPicture(img, v); break;
                        case "color": img.Color = _values.Color(v) ?? img.Color; break;
                        case "fill": img.FillAmount = _values.Float(v) ?? 1; break;
                        case "method":
                            if (Enum.TryParse<FillMethod>(_values.Text(v), true, out var fm)) img.FillMethod = fm;
                            else _values.Problem(v, "fill method must be horizontal, vertical or radial");
                            break;
                        case "aspect": img.PreserveAspect = _values.Bool(v) ?? false; break;
                        default: _values.Problem(k, $"unknown image key \"{((YamlScalarNode)k).Value}\" (picture, color, fill, method, aspect)"); break;
                    }
                }
            }
            else if (_values.IsNull(n)) { }
            else SetPicture(img, n);
        });
        Apply(authored, "color", n =>
        {
            // Reuses the image made by the "image" key, or adds one, so a colour alone is enough
            // to get an Image. Being applied later, this colour replaces one written inside the
            // image mapping.
            var img = go.GetComponent<Image>() ?? go.AddComponent<Image>();
            img.Color = _values.Color(n) ?? img.Color;
        });
    }

    private void SetPicture(Image img, YamlNode n)
    {
        var name = _values.Text(n);
        if (name == null) return;
        // The name is stored before the check, so a missing picture is reported but the sprite
        // still holds the authored name.
        img.Sprite = name;
        if (!_pictureExists(name)) _values.Problem(n, $"there is no picture \"{name}\" ({name}.svg in a pictures folder)");
    }

    private void ApplyText(AuthoredNode authored, GameObject go)
    {
        Apply(authored, "text", n =>
        {
            var text = go.AddComponent<Text>();
            // The short form is just the words; the mapping form sets each property apart. Where a
            // size or colour cannot be read the text keeps the one it had.
            if (n is not YamlMappingNode map) { text.text = _values.Text(n) ?? ""; return; }
            foreach (var (k, v) in map.Children)
            {
                switch (((YamlScalarNode)k).Value)
                {
                    case "value": text.text = _values.Text(v) ?? ""; break;
                    case "size": text.FontSize = _values.Float(v) ?? text.FontSize; break;
                    case "color": text.Color = _values.Color(v) ?? text.Color; break;
                    // Unlike size and colour, a null here is stored as it is, which leaves the
                    // text with no outline colour.
                    case "outline": text.Outline = _values.Color(v); break;
                    case "align":
                        if (Enum.TryParse<TextAlign>(_values.Text(v), true, out var a)) text.Align = a;
                        else _values.Problem(v, "align must be left, center or right");
                        break;
                    default: _values.Problem(k, $"unknown text key \"{((YamlScalarNode)k).Value}\" (value, size, color, outline, align)"); break;
                }
            }
        });
    }

    private void ApplyCollider(AuthoredNode authored, GameObject go)
    {
        Apply(authored, "collider", n =>
        {
            // "collider: false" adds nothing and "collider: true" adds a box with its own
            // defaults. A mapping adds the box and then changes only the settings it names.
            if (n is YamlScalarNode && _values.Bool(n) != true) return;
            var c = go.AddComponent<BoxCollider2D>();
            if (n is not YamlMappingNode map) return;
            foreach (var (k, v) in map.Children)
            {
                switch (((YamlScalarNode)k).Value)
                {
                    case "size": c.Size = _values.Vec2(v) ?? c.Size; break;
                    case "offset": c.Offset = _values.Vec2(v) ?? c.Offset; break;
                    case "enabled": c.Enabled = _values.Bool(v) ?? true; break;
                    default: _values.Problem(k, "collider keys are size, offset and enabled"); break;
                }
            }
        });
        Apply(authored, "body", n =>
        {
            var b = go.AddComponent<Rigidbody2D>();
            // The key being present is what adds the body; a value that is not a mapping leaves
            // the body's own settings as they are.
            if (n is not YamlMappingNode map) return;
            foreach (var (k, v) in map.Children)
            {
                switch (((YamlScalarNode)k).Value)
                {
                    case "gravity": b.GravityScale = _values.Float(v) ?? 1; break;
                    case "kinematic": b.IsKinematic = _values.Bool(v) ?? false; break;
                    case "travel": b.Travel = _values.Vec2(v); break;
                    default: _values.Problem(k, "body keys are gravity, kinematic and travel"); break;
                }
            }
        });
    }

    private void ApplyScroll(AuthoredNode authored, GameObject go)
    {
        Apply(authored, "scroll", n =>
        {
            var s = go.AddComponent<ScrollRect>();
            if (n is not YamlMappingNode map) { _values.Problem(n, "scroll needs at least content: NAME"); return; }
            // Kept in a local because the wiring runs after the whole tree was read, when the
            // reader's File has moved on to whatever came last.
            var file = _values.File;
            foreach (var (k, v) in map.Children)
            {
                switch (((YamlScalarNode)k).Value)
                {
                    case "content":
                        var name = _values.Text(v);
                        // The name is read now, while the right variables are set, and looked up
                        // later from the scroll's own object outwards, so a match among its
                        // descendants is taken before one elsewhere.
                        if (name != null) _wiring.Add(() => { if (Resolve(go, name, file, v) is { } target) s.Content = target.Transform; });
                        break;
                    case "horizontal": s.Horizontal = _values.Bool(v) ?? true; break;
                    case "vertical": s.Vertical = _values.Bool(v) ?? false; break;
                    case "inertia": s.Inertia = _values.Bool(v) ?? true; break;
                    default: _values.Problem(k, "scroll keys are content, horizontal, vertical and inertia"); break;
                }
            }
        });
    }

    private void ApplyAudio(AuthoredNode authored, GameObject go)
    {
        Apply(authored, "audio", n =>
        {
            var a = go.AddComponent<AudioSource>();
            // A plain value is the clip name; the mapping form is for when volume, pitch or
            // looping must be set too.
            if (n is not YamlMappingNode map) { a.Clip = _values.Text(n); return; }
            foreach (var (k, v) in map.Children)
            {
                switch (((YamlScalarNode)k).Value)
                {
                    case "clip": a.Clip = _values.Text(v); break;
                    case "volume": a.Volume = _values.Float(v) ?? 1; break;
                    case "pitch": a.Pitch = _values.Float(v) ?? 1; break;
                    case "loop": a.Loop = _values.Bool(v) ?? false; break;
                    case "playOnAwake": a.PlayOnAwake = _values.Bool(v) ?? false; break;
                    default: _values.Problem(k, "audio keys are clip, volume, pitch, loop and playOnAwake"); break;
                }
            }
        });
    }

    private void AddComponents(AuthoredNode authored, YamlNode n, GameObject go)
    {
        foreach (var item in Items(n))
        {
            string? typeName;
            YamlMappingNode? fields = null;
            var at = item;
            // An entry is either a bare type name or a mapping with exactly one key, the type
            // name, whose value holds the fields. A null value means no settings; any other value
            // that is not a mapping is a problem and the component is skipped.
            if (item is YamlMappingNode m && m.Children.Count == 1)
            {
                var (k, v) = m.Children.First();
                at = k; // an implicit mapping inside [ ] reports the line of the list, its key the right one
                // A prefab may name its component by a parameter ("{step}": {…}), as it may in a button.
                typeName = _values.Text(k);
                fields = v as YamlMappingNode;
                if (fields == null && !_values.IsNull(v)) { _values.Problem(v, "component settings must be a mapping of field: value"); continue; }
            }
            else typeName = _values.Text(item);
            if (typeName == null) continue;
            var type = _types.Find(typeName);
            if (type == null)
            {
                _values.Problem(at, $"unknown component \"{typeName}\"");
                continue;
            }
            // Components are made by reflection, so a type named in content needs a public
            // constructor without parameters.
            var component = go.AddComponent((Component)Activator.CreateInstance(type)!);
            WireFields(component, fields, _values.File, authored.Vars, at);
        }
    }

    /// <summary>
    /// True for components declared outside the platform's own assembly. Only these have their
    /// unmentioned fields bound by name; platform components get just what the content writes.
    /// </summary>
    private static bool IsGameType(Type t) => t.Assembly != typeof(Component).Assembly;

    private void WireFields(Component component, YamlMappingNode? fields, string file, Dictionary<string, string> vars, YamlNode at)
    {
        // Works in two steps: fields written in the content are collected in "given" and set,
        // then, for game components, reference fields left out are bound to an object with the
        // field's name.
        var type = component.GetType();
        // A ranged key (little{1..7}: layer1/s{n}) sets one field per number, {n} taking the number in its value.
        var given = new Dictionary<string, (YamlNode Node, Dictionary<string, string> Vars)>(StringComparer.Ordinal);
        if (fields != null)
            foreach (var (k, v) in fields.Children)
            {
                // Variables are replaced before ranges are expanded, so Expand sees the final text
                // of the key. A null result carries its reason in error, and only that key is
                // dropped.
                var keys = TemplateReader.Expand(TemplateReader.Substitute(((YamlScalarNode)k).Value ?? "", vars), out var error);
                if (keys == null) { _problems.Add(new ContentProblem(file, ContentYaml.LineOf(k), error!)); continue; }
                foreach (var (key, n) in keys)
                {
                    // Checked after expansion, so a range that covers a field also written on its
                    // own is caught. The first value is kept.
                    if (given.ContainsKey(key)) { _problems.Add(new ContentProblem(file, ContentYaml.LineOf(k), $"{type.Name}.{key} is given twice")); continue; }
                    // A ranged key gets its own copy of the variables, because the shared set also
                    // serves the other fields. For number 3, "layer1/s{n}" is then read as
                    // "layer1/s3".
                    given[key] = (v, n == null ? vars : new Dictionary<string, string>(vars, StringComparer.Ordinal) { ["n"] = n.Value.ToString() });
                }
            }
        // Only public instance fields can be set from content, inherited ones included; properties
        // and private fields end up as "has no field".
        var all = type.GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(f => f.Name, StringComparer.Ordinal);
        foreach (var (name, (node, fieldVars)) in given)
        {
            // Handled apart because it is a member of Component and not a field in this table. A
            // component that declares a public field of that name has it set like any other.
            if (name == "enabled" && !all.ContainsKey(name))
            {
                // A component authored switched off starts when code enables it.
                _values.File = file;
                _values.Vars = fieldVars;
                component.Enabled = _values.Bool(node) ?? true;
                continue;
            }
            if (!all.TryGetValue(name, out var f))
            {
                _problems.Add(new ContentProblem(file, ContentYaml.LineOf(node), $"{type.Name} has no field \"{name}\""));
                continue;
            }
            SetField(component, f, node, file, fieldVars);
        }
        if (!IsGameType(type)) return;
        foreach (var f in all.Values)
        {
            // A field written as "~" counts as given, which is how content leaves a reference
            // empty on purpose. Run-time and readonly fields are left alone too.
            if (given.ContainsKey(f.Name) || f.IsDefined(typeof(RuntimeFieldAttribute)) || f.IsInitOnly) continue;
            var ft = f.FieldType;
            // Objects, transforms and components can be found by the field's name. Templates and
            // arrays of references cannot, so leaving one out is a problem; fields of other types
            // keep the value the component gave them.
            if (ft == typeof(GameObject) || ft == typeof(RectTransform) || typeof(Component).IsAssignableFrom(ft))
            {
                var fieldName = f.Name;
                // A field that was left out has no line of its own, so the component's entry is
                // the line reported.
                int line = ContentYaml.LineOf(at);
                _wiring.Add(() =>
                {
                    // Uses the quiet lookup so that the reason can be joined with advice naming
                    // the field, which Resolve would not add.
                    var target = ResolveQuiet(component.GameObject, fieldName, out var why);
                    if (target == null) { _problems.Add(new ContentProblem(file, line, $"{type.Name}.{fieldName}: {why}; name the object in the content or write {fieldName}: ~")); return; }
                    Assign(component, f, target, file, line);
                });
            }
            else if (ft == typeof(ScreenTemplate) || (ft.IsArray && (ft.GetElementType() == typeof(ScreenTemplate) || !ValueReader.IsPlain(ft.GetElementType()!))))
                _problems.Add(new ContentProblem(file, ContentYaml.LineOf(at), $"{type.Name}.{f.Name} must be listed in the content"));
        }
    }

    private void SetField(Component component, FieldInfo f, YamlNode node, string file, Dictionary<string, string> vars)
    {
        _values.File = file;
        _values.Vars = vars;
        var ft = f.FieldType;
        int line = ContentYaml.LineOf(node);
        // The order of the cases matters. Null clears any field that can hold it before its type
        // is looked at; a value type goes on to TryScalar instead.
        if (_values.IsNull(node) && !ft.IsValueType) { f.SetValue(component, null); return; }
        // True means the type was dealt with here, even if the value is null; the field then keeps
        // what the component gave it.
        if (_values.TryScalar(node, ft, out var value))
        {
            if (value != null) f.SetValue(component, value);
            return;
        }
        if (ft == typeof(ScreenTemplate))
        {
            var name = _values.Text(node);
            if (name != null) f.SetValue(component, TemplateOrProblem(name, file, line));
            return;
        }
        if (ft.IsArray && ft.GetElementType() == typeof(ScreenTemplate))
        {
            var names = Items(node).Select(_values.Text).ToList();
            // An entry without a name or without a template stays in the array as null, so the
            // others keep their positions.
            f.SetValue(component, names.Select(n => n == null ? null : TemplateOrProblem(n, file, line)).ToArray());
            return;
        }
        if (ft.IsArray)
        {
            var et = ft.GetElementType()!;
            var items = Items(node).ToList();
            // ToList makes the reads happen now. Select alone would wait until the wiring runs,
            // when the reader holds another file and other variables.
            var names = items.Select(_values.Text).ToList();
            var arr = Array.CreateInstance(et, names.Count);
            // The field gets its array at once and the wiring fills that same array later. Its
            // length is the number of entries written: if the second of three cannot be resolved,
            // slots 0 and 2 are filled and slot 1 stays empty.
            f.SetValue(component, arr);
            _wiring.Add(() =>
            {
                for (int i = 0; i < names.Count; i++)
                {
                    if (names[i] is not { } n) continue;
                    var go = Resolve(component.GameObject, n, file, items[i]);
                    if (go != null && Convert(go, et, file, ContentYaml.LineOf(items[i]), $"{component.GetType().Name}.{f.Name}") is { } v) arr.SetValue(v, i);
                }
            });
            return;
        }
        if (ft == typeof(GameObject) || ft == typeof(RectTransform) || typeof(Component).IsAssignableFrom(ft))
        {
            var name = _values.Text(node);
            if (name == null) return;
            _wiring.Add(() =>
            {
                var go = Resolve(component.GameObject, name, file, node);
                if (go != null) Assign(component, f, go, file, line);
            });
            return;
        }
        _problems.Add(new ContentProblem(file, line, $"{component.GetType().Name}.{f.Name} cannot be set from content"));
    }

    private ScreenTemplate? TemplateOrProblem(string name, string file, int line)
    {
        var t = _templates(name);
        if (t == null) _problems.Add(new ContentProblem(file, line, $"there is no screen template \"{name}\""));
        return t;
    }

    private void Assign(Component component, FieldInfo f, GameObject go, string file, int line)
    {
        // When Convert finds nothing it has already reported it, and the field is left unchanged.
        if (Convert(go, f.FieldType, file, line, $"{component.GetType().Name}.{f.Name}") is { } v) f.SetValue(component, v);
    }

    /// <summary>
    /// Fits the object found to the type wanted: the object itself, its transform, or a component
    /// on it. It relies on running in the wiring pass, when all components have been added.
    /// </summary>
    private object? Convert(GameObject go, Type t, string file, int line, string what)
    {
        if (t == typeof(GameObject)) return go;
        if (t == typeof(RectTransform)) return go.Transform;
        var c = go.GetComponent(t);
        if (c == null) _problems.Add(new ContentProblem(file, line, $"{what}: \"{go.Path}\" has no {t.Name}"));
        return c;
    }

    private void Bind(AuthoredNode authored, YamlNode item, GameObject go, Action<MethodBinding> add)
    {
        var text = _values.Text(item);
        if (text == null) return;
        var file = _values.File;
        int line = ContentYaml.LineOf(item);
        // Splits at the last dot, so "A.B.go" gives the type "A.B" and the method "go". A missing
        // dot, or one at either end, is refused.
        var dot = text.LastIndexOf('.');
        if (dot <= 0 || dot == text.Length - 1)
        {
            _problems.Add(new ContentProblem(file, line, $"\"{text}\" must be Component.method"));
            return;
        }
        var typeName = text[..dot];
        var method = text[(dot + 1)..];
        var type = _types.Find(typeName);
        if (type == null) { _problems.Add(new ContentProblem(file, line, $"unknown component \"{typeName}\"")); return; }
        // The type and method are checked straight away, as they do not depend on the tree; only
        // the search for the target waits for the wiring.
        if (!MethodCache.IsHandler(type, method))
        {
            _problems.Add(new ContentProblem(file, line, $"{typeName} has no handler \"{method}\" (it has: {string.Join(", ", MethodCache.HandlerNames(type))})"));
            return;
        }
        _wiring.Add(() =>
        {
            var target = FindComponentFor(go, type);
            if (target != null) { add(new MethodBinding(target, method)); return; }
            // Tried only when the screen itself offers no target. The accessor is passed on
            // without being called, so the service need not have an instance while the screen is
            // built.
            if (ServiceAccessor(type) is { } service) { add(new MethodBinding(type, service, method)); return; }
            _problems.Add(new ContentProblem(file, line, $"no {typeName} on \"{go.Path}\" or above it, nor one alone in the screen"));
        });
    }

    /// <summary>A service class (class-wide <c>instance</c>) is reached from any screen through that accessor.</summary>
    private static Func<Component?>? ServiceAccessor(Type type)
    {
        // Looks for a public static property declared on the class itself; GetProperty does not
        // return a base class's static members with these flags. Its type must be a component,
        // otherwise the class is not treated as a service.
        var p = type.GetProperty("instance", BindingFlags.Public | BindingFlags.Static);
        if (p == null || !typeof(Component).IsAssignableFrom(p.PropertyType)) return null;
        return () => (Component?)p.GetValue(null);
    }

    private static Component? FindComponentFor(GameObject from, Type type)
    {
        // The control's own object comes first, then each parent, so a control inside a nested
        // panel reaches that panel's component before one further out.
        for (var go = from; go != null; go = go.Parent)
            if (go.GetComponent(type) is { } c) return c;
        var root = from;
        while (root.Parent != null) root = root.Parent;
        Component? only = null;
        // With nothing above, the whole tree is searched, but a match counts only if a single
        // object has it. A second one returns null, so that a binding is not settled by the order
        // of objects.
        foreach (var o in root.SelfAndDescendants())
        {
            if (o.GetComponent(type) is not { } c) continue;
            if (only != null) return null;
            only = c;
        }
        return only;
    }

    private GameObject? Resolve(GameObject from, string path, string file, YamlNode at)
    {
        // The reporting form of the lookup, for names written in content, where the line of the
        // name itself is known.
        var go = ResolveQuiet(from, path, out var why);
        if (go == null) _problems.Add(new ContentProblem(file, ContentYaml.LineOf(at), why));
        return go;
    }

    /// <summary>The nearest object called <paramref name="path"/>'s first name, searching outwards; then down the rest of the path.</summary>
    internal static GameObject? ResolveQuiet(GameObject from, string path, out string why)
    {
        why = "";
        var parts = path.Split('/');
        GameObject? found = null;
        // Searches the starting object and everything below it, then does the same from each
        // parent in turn. The first scope with a match decides: one match is taken, while two are
        // a problem even if the rest of the path would tell them apart.
        for (var scope = from; scope != null && found == null; scope = scope.Parent)
        {
            // Two matches are enough to tell a unique name from an ambiguous one, so the search
            // stops there.
            var matches = scope.SelfAndDescendants().Where(o => o.Name == parts[0]).Take(2).ToList();
            if (matches.Count == 1) found = matches[0];
            else if (matches.Count > 1)
            {
                why = $"more than one object is called \"{parts[0]}\" under \"{scope.Path}\"; write a path (parent/{parts[0]})";
                return null;
            }
        }
        if (found == null) { why = $"there is no object \"{parts[0]}\" in the screen"; return null; }
        for (int i = 1; i < parts.Length; i++)
        {
            // Later parts are matched against direct children only. For "panel/icon", "panel" may
            // be anywhere in the scope but "icon" must sit right under it; among children of the
            // same name the first is taken.
            var next = found.Children.FirstOrDefault(c => c.Name == parts[i]);
            if (next == null) { why = $"\"{found.Path}\" has no child \"{parts[i]}\""; return null; }
            found = next;
        }
        return found;
    }

    /// <summary>
    /// Pairs the line with the file the key came from; using the node's own file for a key that
    /// KeyFiles places elsewhere would point to the wrong text.
    /// </summary>
    private void Problem(AuthoredNode authored, string key, YamlNode at, string message) =>
        _problems.Add(new ContentProblem(authored.KeyFiles.GetValueOrDefault(key, authored.File), ContentYaml.LineOf(at), message));
}
