/*
 * Pins down the order in which components are woken, enabled, started, updated, disabled and
 * destroyed, and how objects fare across scene loads and copying. Most order checks compare a
 * journal of callback names, written by Recorder components, with the full expected list, so a
 * missing, extra or misplaced call fails. Small private components act from inside Awake or Start,
 * where the timing matters.
 */
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Scene_builder_fields_are_set_before_awake_and_start_comes_before_the_first_step()
    {
        var journal = new List<string>();
        var (rt, _) = TestRuntime.Create(s =>
        {
            var a = s.Create("a").AddComponent<Recorder>();
            // Set inside the build callback, after AddComponent has returned. The expected
            // "a.Awake(7)" shows that waking is held back until the whole build is done.
            a.Journal = journal; a.Label = "a"; a.SeenField = 7;
            var b = s.Create("b").AddComponent<Recorder>();
            b.Journal = journal; b.Label = "b"; b.SeenField = 8;
        });
        rt.Step();
        // Awake and OnEnable run as a pair for each component, whereas Start, FixedUpdate and
        // Update each go through all the components before the next phase begins.
        Assert.Equal(new[] { "a.Awake(7)", "a.OnEnable", "b.Awake(8)", "b.OnEnable", "a.Start", "b.Start",
            "a.FixedUpdate", "b.FixedUpdate", "a.Update", "b.Update" }, journal);
    }

    [Fact]
    public void A_copy_made_in_awake_leaves_the_rest_of_the_build_to_wake()
    {
        var journal = new List<string>();
        var (rt, _) = TestRuntime.Create(s =>
        {
            var template = s.Create("template");
            template.SetActive(false);
            s.Create("pool").AddComponent<CopiesInAwake>().Template = template;
            var after = s.Create("after").AddComponent<Recorder>();
            after.Journal = journal;
            after.Label = "after";
        });
        // Instantiating in the middle of waking must neither skip the objects still waiting nor
        // wake them twice: exactly one Awake is expected. Start is absent because no step has run.
        Assert.Equal(new[] { "after.Awake(0)", "after.OnEnable" }, journal);
        Assert.NotNull(rt.FindIncludingInactive("template"));
    }

    private sealed class CopiesInAwake : Component
    {
        public GameObject? Template;
        protected override void Awake() => Instantiate(Template!);
    }

    [Fact]
    public void Activation_changes_run_enable_and_disable_and_inactive_objects_wait_for_awake()
    {
        var (rt, scene) = TestRuntime.Create();
        var parent = scene.Create("parent");
        var child = scene.Create("child", parent);
        // The parent is switched off before the child gets its component, so Awake has to wait
        // even though the child itself was never deactivated.
        parent.SetActive(false);
        var rec = child.AddComponent<Recorder>();
        Assert.Empty(rec.Journal);

        parent.SetActive(true);
        Assert.Equal(new[] { "r.Awake(0)", "r.OnEnable" }, rec.Journal);
        rt.Step();
        parent.SetActive(false);
        parent.SetActive(true);
        rec.Enabled = false;
        // Awake and Start appear once despite the switching. The last three entries are the parent
        // going off, the parent coming back, and the component alone being disabled.
        Assert.Equal(new[] { "r.Awake(0)", "r.OnEnable", "r.Start", "r.FixedUpdate", "r.Update", "r.OnDisable", "r.OnEnable", "r.OnDisable" }, rec.Journal);
    }

    [Fact]
    public void Destroyed_objects_get_disable_and_destroy_then_nothing_more()
    {
        var (rt, scene) = TestRuntime.Create();
        var go = scene.Create("x");
        var rec = go.AddComponent<Recorder>();
        rt.Step();
        // Drops the start-up entries, so the list checked below holds only what destruction
        // causes.
        rec.Journal.Clear();
        rt.Destroy(go);
        Assert.True(go.IsAlive); // goes at the end of the step
        rt.Steps(3);
        Assert.Equal(new[] { "r.OnDisable", "r.OnDestroy" }, rec.Journal);
        Assert.False(go.IsAlive);
        Assert.Null(rt.Find("x"));
    }

    [Fact]
    public void Find_sees_inactive_objects_only_when_asked_and_survivors_outlive_a_load()
    {
        var (rt, scene) = TestRuntime.Create();
        rt.Scenes.Register("Other", 1, s => s.Create("other"));
        var hidden = scene.Create("hidden");
        hidden.SetActive(false);
        var keeper = scene.Create("keeper");
        rt.DontDestroyOnLoad(keeper);

        Assert.Null(rt.Find("hidden"));
        Assert.Same(hidden, rt.FindIncludingInactive("hidden"));

        rt.Scenes.LoadScene("Other");
        // The old scene must still be intact here; the next step carries out the load, which
        // removes "hidden" but spares "keeper".
        Assert.NotNull(rt.FindIncludingInactive("hidden")); // the load waits for the end of the step
        rt.Step();
        Assert.Null(rt.FindIncludingInactive("hidden"));
        Assert.Same(keeper, rt.Find("keeper"));
        Assert.NotNull(rt.Find("other"));
    }

    /// <summary>Keeps the first of its kind across loads and destroys the copies that later scenes bring.</summary>
    private sealed class Keeper : Component
    {
        /// <summary>
        /// Static, so it outlives a single runtime and may still hold a keeper from an earlier
        /// world. That is why Awake compares the runtime as well as IsAlive before treating itself
        /// as a copy.
        /// </summary>
        public static Keeper? First;
        protected override void Awake()
        {
            if (First is { IsAlive: true } && First.Runtime == Runtime) Destroy(GameObject);
            else { First = this; Runtime.DontDestroyOnLoad(GameObject); }
        }
    }

    private sealed class Looker : Component
    {
        public GameObject? Seen;
        /// <summary>
        /// Looks by name in Start, so it would reveal a duplicate keeper that was marked for
        /// destruction in Awake but could still be found.
        /// </summary>
        protected override void Start() => Seen = Find("keeper");
    }

    [Fact]
    public void A_scene_loaded_at_once_starts_without_the_objects_its_wake_up_destroyed()
    {
        Looker? looker = null;
        var (rt, _) = TestRuntime.Create();
        rt.Scenes.Register("Fight", 1, s =>
        {
            s.Create("keeper").AddComponent<Keeper>();
            looker = s.Create("looker").AddComponent<Looker>();
        });
        rt.Scenes.LoadNow("Fight");
        var kept = Keeper.First!.GameObject;
        // The second load builds another keeper, which destroys itself on waking because the first
        // survived, and a new looker, which replaces the one held in the variable.
        rt.Scenes.LoadNow("Fight");
        rt.Step();
        // The new looker must find the surviving keeper and not the short-lived copy of the same
        // name.
        Assert.Same(kept, looker!.Seen);
    }

    [Fact]
    public void Instantiate_copies_fields_and_redirects_references_inside_the_copy()
    {
        var (rt, scene) = TestRuntime.Create();
        var outside = scene.Create("outside");
        var root = scene.Create("root");
        var child = scene.Create("child", root);
        var holder = root.AddComponent<Holder>();
        holder.Inside = child;
        holder.Outside = outside;
        holder.Numbers = new[] { 1, 2 };
        holder.Many = new List<GameObject> { child, outside };

        var copy = rt.Instantiate(root);
        var h = copy.GetComponent<Holder>()!;
        Assert.NotSame(holder, h);
        // A reference to something under the copied root is redirected to the matching object in
        // the copy, while one pointing outside the root keeps its target.
        Assert.Same(copy.Transform.GetChild(0).GameObject, h.Inside);
        Assert.Same(outside, h.Outside);
        // The array must be a separate one with equal contents, so that changing the copy's
        // numbers leaves the source alone.
        Assert.NotSame(holder.Numbers, h.Numbers);
        Assert.Equal(holder.Numbers, h.Numbers);
        // Redirection reaches into lists too: the child at index 0 becomes the copy's own child.
        Assert.Same(h.Inside, h.Many[0]);
        // The source is active, so the copy has already been woken by the time Instantiate
        // returns.
        Assert.True(h.WasAwoken);
    }

    private sealed class Holder : Component
    {
        public GameObject? Inside, Outside;
        public int[] Numbers = Array.Empty<int>();
        public List<GameObject> Many = new();
        public bool WasAwoken;
        protected override void Awake() => WasAwoken = true;
    }
}
