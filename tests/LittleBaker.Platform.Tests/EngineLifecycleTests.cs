/*
 * Runs small object trees through Engine and checks when hooks, timed calls and coroutines run,
 * what a copied tree refers to and how world positions convert. Most tests build a GameObject, add
 * a component that records its calls, register the object with AddRoot and then advance frames by
 * hand, so results are exact and do not depend on real time. The expected ticks rest on 60 frames
 * to a second of game time. Two smaller classes below check button bindings in copies and props
 * that stay hidden once they have left sight.
 */
using System.Collections;
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public class EngineLifecycleTests
{
    /// <summary>
    /// Notes each hook in the order the engine calls it, so a test can compare the whole life of an
    /// object with one list. Ping and Ticker add the clock tick, which shows the frame they ran in.
    /// </summary>
    private sealed class Recorder : Component
    {
        public readonly List<string> Calls = new();
        public override void Awake() => Calls.Add("Awake");
        public override void OnEnable() => Calls.Add("OnEnable");
        public override void Start() => Calls.Add("Start");
        public override void Update() => Calls.Add("Update");
        public override void OnDisable() => Calls.Add("OnDisable");
        public override void OnDestroy() => Calls.Add("OnDestroy");
        public void Ping() => Calls.Add("Ping@" + Engine.Clock.Ticks);
        public void Boom() => throw new InvalidOperationException("boom");

        /// <summary>
        /// Notes the tick before it waits, so the first entry comes when the coroutine starts and
        /// the next one 60 ticks later. It has no end of its own; only the engine can stop it.
        /// </summary>
        public IEnumerator Ticker()
        {
            while (true)
            {
                Calls.Add("tick@" + Engine.Clock.Ticks);
                yield return new WaitForSeconds(1);
            }
        }
    }

    /// <summary>
    /// Hides the object before the component is added and before AddRoot, so with hidden set no
    /// hook has had a chance to run.
    /// </summary>
    private static (Engine, GameObject, Recorder) Setup(bool hidden = false)
    {
        var engine = new Engine();
        var go = new GameObject("thing");
        if (hidden) go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        engine.AddRoot(go);
        return (engine, go, r);
    }

    [Fact]
    public void Hooks_run_in_order_and_a_hidden_object_starts_when_first_shown()
    {
        var (engine, go, r) = Setup(hidden: true);
        engine.RunFrames(2);
        Assert.Empty(r.Calls);
        go.SetActive(true);
        engine.RunFrame();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, r.Calls);
        // Destroy only marks the object; the next frame carries it out. Skip(4) passes over the
        // four hooks already checked, and the remaining two show that a marked object gets no
        // further Update.
        engine.Destroy(go);
        Assert.False(go.Destroyed);
        engine.RunFrame();
        Assert.True(go.Destroyed);
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, r.Calls.Skip(4));
    }

    /// <summary>
    /// Shows two trees from inside its own Update but asks for an early start for Late alone, which
    /// makes Other the comparison. The ActiveSelf test lets this happen only once.
    /// </summary>
    private sealed class Shower : Component
    {
        public GameObject? Late, Other;
        public override void Update()
        {
            if (Late == null || Late.ActiveSelf) return;
            Late.SetActive(true);
            Other!.SetActive(true);
            Engine.StartBeforeDraw(Late);
        }
    }

    [Fact]
    public void A_tree_shown_during_Update_and_asked_to_start_before_the_draw_starts_and_updates_in_that_frame()
    {
        var engine = new Engine();
        var late = new GameObject("late");
        late.SetActive(false);
        var child = new GameObject("child");
        child.SetParent(late);
        var inLate = child.AddComponent<Recorder>();
        var other = new GameObject("other");
        other.SetActive(false);
        var inOther = other.AddComponent<Recorder>();
        var shower = new GameObject("shower").AddComponent<Shower>();
        shower.Late = late;
        shower.Other = other;
        engine.AddRoot(shower.GameObject);
        engine.AddRoot(late);
        engine.AddRoot(other);

        // Step runs the frame's work without closing it, so the lists can be read before EndFrame.
        // Both trees get Awake and OnEnable at once from SetActive; only the requested one also
        // gets Start and Update.
        engine.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, inLate.Calls);
        // A tree shown without the request starts in the next frame, as before.
        Assert.Equal(new[] { "Awake", "OnEnable" }, inOther.Calls);
        engine.EndFrame();
        engine.RunFrame();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "Update" }, inLate.Calls);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, inOther.Calls);
    }

    [Fact]
    public void A_tree_asked_to_start_before_the_draw_from_input_or_between_frames_starts_once()
    {
        // The request comes before any frame runs, when the object would start in the next frame
        // anyway. One Start and two Updates over two frames show that the two routes do not add
        // up.
        var (engine, go, r) = Setup(hidden: true);
        go.SetActive(true);
        engine.StartBeforeDraw(go);
        engine.RunFrames(2);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "Update" }, r.Calls);
    }

    [Fact]
    public void Timed_calls_run_on_the_exact_tick_survive_hiding_and_die_with_the_object()
    {
        var (engine, go, r) = Setup();
        engine.RunFrame();
        // Called at tick 1, two seconds are 120 ticks, so Ping runs at tick 121 although the
        // object is hidden by then.
        r.Invoke(nameof(Recorder.Ping), 2f);
        go.SetActive(false);
        engine.RunFrames(120);
        Assert.Contains("Ping@121", r.Calls);

        r.Invoke(nameof(Recorder.Ping), 1f);
        engine.Destroy(go);
        // 70 frames are more than the 60 the second call waits for, so it would have run if
        // destroying the object had not cancelled it.
        engine.RunFrames(70);
        Assert.Single(r.Calls, c => c.StartsWith("Ping"));
    }

    [Fact]
    public void Sequences_wait_game_time_and_stop_for_good_when_hidden()
    {
        var (engine, go, r) = Setup();
        engine.RunFrame();
        r.StartCoroutine(r.Ticker());
        // The coroutine starts at tick 1 and the frames run on to tick 131, which leaves room for
        // ticks 61 and 121 but not 181.
        engine.RunFrames(130);
        Assert.Equal(new[] { "tick@1", "tick@61", "tick@121" }, r.Calls.Where(c => c.StartsWith("tick")));
        // Hiding and showing happen with no frame between them, and that still ends the coroutine.
        // The 200 frames that follow would otherwise have added more ticks.
        go.SetActive(false);
        go.SetActive(true);
        engine.RunFrames(200);
        Assert.Equal(3, r.Calls.Count(c => c.StartsWith("tick")));
    }

    /// <summary>
    /// Holds one plain and one virtual method, so that calls by name can be checked against a
    /// subclass that declares only the override.
    /// </summary>
    private abstract class SharedSteps : Component
    {
        public readonly List<string> Calls = new();
        public void shared() => Calls.Add("shared");
        public virtual void chosen() => Calls.Add("base");
    }

    private sealed class OneRecipe : SharedSteps
    {
        public override void chosen() => Calls.Add("recipe");
    }

    [Fact]
    public void Timed_calls_and_bindings_reach_methods_a_component_inherits_and_the_override_runs()
    {
        var engine = new Engine();
        var go = new GameObject("panel");
        var c = go.AddComponent<OneRecipe>();
        engine.AddRoot(go);
        engine.RunFrame();
        // Half a second is 30 ticks, which the 30 frames below just reach. Both calls fall due on
        // the same tick and run in the order they were made.
        c.Invoke("shared", 0.5f);
        c.Invoke("chosen", 0.5f);
        engine.RunFrames(30);
        new MethodBinding(c, "shared").Invoke();
        Assert.Equal(new[] { "shared", "recipe", "shared" }, c.Calls);
        Assert.Contains("shared", MethodCache.HandlerNames(typeof(OneRecipe)));
        Assert.Equal(0, engine.FaultCount);
    }

    [Fact]
    public void A_throwing_call_is_logged_with_component_object_and_method_and_the_game_goes_on()
    {
        var (engine, _, r) = Setup();
        // Boom is queued before Ping for the same tick, so Ping only gets through if the exception
        // is caught around each single call.
        r.Invoke(nameof(Recorder.Boom), 0.1f);
        r.Invoke(nameof(Recorder.Ping), 0.1f);
        engine.RunFrames(10);
        Assert.Contains(engine.Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("Recorder on \"thing\" failed in Boom"));
        Assert.Contains(r.Calls, c => c.StartsWith("Ping"));
        Assert.Equal(1, engine.FaultCount);
    }

    [Fact]
    public void Instantiate_copies_a_tree_and_moves_inner_references_to_the_copy()
    {
        var engine = new Engine();
        var template = new GameObject("panel");
        var child = new GameObject("child");
        child.SetParent(template);
        var holder = template.AddComponent<Holder>();
        // One reference points inside the copied tree and one outside it. The first must move to
        // the matching object in the copy; the second has no counterpart there and must stay the
        // same object.
        holder.Target = child;
        holder.Outside = new GameObject("outside");
        var copy = engine.Instantiate(template);
        var h = copy.GetComponent<Holder>()!;
        Assert.Same(copy.GetChild(0), h.Target);
        Assert.NotSame(child, h.Target);
        Assert.Same(holder.Outside, h.Outside);
    }

    private sealed class Holder : Component
    {
        public GameObject? Target;
        public GameObject? Outside;
    }

    [Fact]
    public void World_position_round_trips_through_nested_scaled_parents()
    {
        var parent = new GameObject("p");
        parent.Transform.SizeDelta = new Vector2(400, 300);
        parent.Transform.AnchoredPosition = new Vector2(100, 50);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("c");
        child.SetParent(parent);
        // Setting a world position has to undo the parent's offset and its scale of 2 to get local
        // values, and reading it applies them again. The comparison allows for rounding at three
        // decimals.
        child.Transform.Position = new Vector3(1.5f, -2f, 90f);
        var p = child.Transform.Position;
        Assert.Equal(1.5f, p.X, 3);
        Assert.Equal(-2f, p.Y, 3);
        Assert.Equal(90f, p.Z, 3);
    }
}

public class CloneBindingTests
{
    private sealed class Counter : Component
    {
        public int Count;
        public void onbtn() => Count++;
    }

    /// <summary>
    /// A binding holds its target component, so a plain copy of the list would make both screens
    /// count on the template's Counter. Each copy must point to its own.
    /// </summary>
    [Fact]
    public void Each_copy_of_a_template_calls_its_own_component_and_the_template_stays_untouched()
    {
        var template = new GameObject("screen");
        var counter = template.AddComponent<Counter>();
        var button = template.AddComponent<Button>();
        button.OnClick.Add(new MethodBinding(counter, nameof(Counter.onbtn)));
        var engine = new Engine();
        var a = engine.Instantiate(template);
        var b = engine.Instantiate(template);
        Assert.Same(counter, button.OnClick[0].Target);
        Assert.Same(a.GetComponent<Counter>(), a.GetComponent<Button>()!.OnClick[0].Target);
        Assert.Same(b.GetComponent<Counter>(), b.GetComponent<Button>()!.OnClick[0].Target);
    }
}

public class GoneOnceHiddenTests
{
    [Fact]
    public void A_prop_that_went_out_of_sight_stays_hidden_when_its_parent_comes_back()
    {
        var engine = new Engine();
        var door = new GameObject("door");
        var tin = new GameObject("tin");
        tin.SetParent(door);
        // The tin is hidden by itself during the first door cycle, so it has not been in sight and
        // may still be shown afterwards. Only the second cycle takes it out of sight, and then it
        // stays hidden when the door returns.
        tin.SetActive(false);
        tin.AddComponent<GoneOnceHidden>();
        engine.AddRoot(door);
        door.SetActive(false);
        door.SetActive(true);
        tin.SetActive(true);
        Assert.True(tin.ActiveInHierarchy);
        door.SetActive(false);
        door.SetActive(true);
        Assert.False(tin.ActiveInHierarchy);
    }
}
