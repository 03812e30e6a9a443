using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

/// <summary>
/// A step calls only the components that run, in creation order; what one of them switches
/// on or off during the step decides at once for those after it, and waits for the next step
/// for those before it.
/// </summary>
public class StepOrderTests
{
    private sealed class Switcher : Component
    {
        public List<string> Journal = null!;
        public string Label = "";
        public Action? Act;

        protected override void FixedUpdate()
        {
            Journal.Add(Label);
            Act?.Invoke();
            Act = null;
        }
    }

    [Theory]
    // Components a, b, c, d in creation order; b acts in the first step.
    [InlineData("off later", "a b d|a b d")]
    [InlineData("on later", "a b c d|a b c d")]
    [InlineData("on earlier", "b c d|a b c d")]
    [InlineData("destroy later", "a b d|a b d")]
    [InlineData("hide later object", "a b d|a b d")]
    [InlineData("add later", "a b c d|a b c d e")]
    public void What_a_component_switches_in_a_step_counts_from_the_next_in_order(string act, string expected)
    {
        var journal = new List<string>();
        var (rt, scene) = TestRuntime.Create();
        var all = new Dictionary<string, Switcher>();
        foreach (var label in new[] { "a", "b", "c", "d" })
        {
            var s = scene.Create(label).AddComponent<Switcher>();
            s.Journal = journal;
            s.Label = label;
            all[label] = s;
        }
        rt.Step(); // everything started
        switch (act)
        {
            case "on later": all["c"].Enabled = false; break;
            case "on earlier": all["a"].Enabled = false; break;
        }
        rt.Step();
        journal.Clear();

        all["b"].Act = act switch
        {
            "off later" => () => all["c"].Enabled = false,
            "on later" => () => all["c"].Enabled = true,
            "on earlier" => () => all["a"].Enabled = true,
            "destroy later" => () => rt.Destroy(all["c"].GameObject),
            "hide later object" => () => all["c"].GameObject.SetActive(false),
            "add later" => () =>
            {
                // A new component starts before the next step, not in this one.
                var e = all["c"].GameObject.AddComponent<Switcher>();
                e.Journal = journal;
                e.Label = "e";
            },
            _ => throw new ArgumentException(act),
        };
        var steps = new List<string>();
        for (int i = 0; i < 2; i++)
        {
            journal.Clear();
            rt.Step();
            steps.Add(string.Join(" ", journal));
        }
        Assert.Equal(expected, string.Join("|", steps));
    }
}
