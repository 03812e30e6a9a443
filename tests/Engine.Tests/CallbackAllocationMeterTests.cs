using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

public class CallbackAllocationMeterTests
{
    /// <summary>
    /// A step that shows an object charges the shown object's wake-up to that object, and only
    /// its own array to itself; nothing is charged while the meter is not recording.
    /// </summary>
    [Fact]
    public void Each_callback_is_charged_its_own_bytes_not_those_of_what_it_sets_off()
    {
        Shower? shower = null;
        var (rt, _) = TestRuntime.Create(s =>
        {
            var shown = s.Create("shown");
            shown.AddComponent<AllocatesOnEnable>();
            shown.SetActive(false);
            shower = s.Create("shower").AddComponent<Shower>();
            shower.Target = shown;
        });
        // Once round unmeasured, so the runtime's own lists have their room.
        var meter = new CallbackAllocationMeter { Recording = false };
        rt.CallbackMeter = meter;
        rt.Steps(2);
        meter.Recording = true;
        rt.Steps(2);

        Assert.Equal(2 * (24 + Shower.Bytes), meter.Own(typeof(Shower), ComponentPhase.FixedUpdate));
        Assert.Equal(24 + AllocatesOnEnable.Bytes, meter.Own(typeof(AllocatesOnEnable), ComponentPhase.OnEnable));
        Assert.Equal(0, meter.Own(typeof(AllocatesOnEnable), ComponentPhase.OnDisable));
        Assert.Equal(2 * (24 + Shower.Bytes) + 24 + AllocatesOnEnable.Bytes, meter.Charged);
    }

    /// <summary>Shows its target every other step and hides it in between, and allocates an array of its own each step.</summary>
    private sealed class Shower : Component
    {
        public const int Bytes = 1000;
        public GameObject? Target;
        public byte[]? Last;

        protected override void FixedUpdate()
        {
            Last = new byte[Bytes];
            Target!.SetActive(!Target.ActiveSelf);
        }
    }

    private sealed class AllocatesOnEnable : Component
    {
        public const int Bytes = 400;
        public byte[]? Last;

        protected override void OnEnable() => Last = new byte[Bytes];
    }
}
