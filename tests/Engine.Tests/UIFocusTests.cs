/*
 * Checks which button has the focus when keys, a gamepad or the mouse are used, by feeding input
 * states into a test runtime and reading back the focused object's name. Build lays out the shared
 * page, and its Page object gathers the runtime, the buttons by name and the clicks in order. Each
 * test then sends input through Press, or sets the pad state itself, and compares where the focus
 * went. The first key or pad press only brings up the ring, so each route begins with a press that
 * moves nothing.
 */
using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

public class UIFocusTests
{
    private sealed class Page
    {
        public Runtime Rt = null!;
        public readonly Dictionary<string, Button> Buttons = new();
        public readonly List<string> Clicks = new();
        public GameObject Modal = null!;
        public GameObject Side = null!;
    }

    /// <summary>Four buttons in a square (BR is the page's main action), a HUD button the keys leave alone, and a hidden modal with a backdrop.</summary>
    private static Page Build()
    {
        // Made before the runtime because the build callback fills it; Rt is set only when Create
        // returns, so the callback itself must not read it.
        var page = new Page();
        (page.Rt, _) = TestRuntime.Create(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.AddComponent<Canvas>();
            foreach (var (name, x, y) in new[] { ("TL", -200f, 100f), ("TR", 200f, 100f), ("BL", -200f, -100f), ("BR", 200f, -100f) })
                Add(page, canvas, name, new Vector2(x, y));
            // BR is added last and comes last in reading order, so a ring that starts there shows
            // that this flag decided, not the order.
            page.Buttons["BR"].FocusFirst = true;

            var hud = s.Create("HUD");
            hud.AddComponent<Canvas>();
            Add(page, hud, "HUD", new Vector2(500, 300)).Focusable = false;

            // A panel beside the square, opened by a button of the square's row, covering nothing.
            page.Side = s.Create("Side", canvas);
            // Has no Image, unlike the modal, and sits centred on the canvas, so its buttons'
            // offsets read in the same coordinates as the square's.
            page.Side.AddComponent<RectTransform>().SizeDelta = new Vector2(1280, 720);
            Add(page, page.Side, "Side Other", new Vector2(520, 200));
            // Added after Side Other and placed below it, so again only the flag can make it the
            // first choice.
            Add(page, page.Side, "Side Main", new Vector2(520, 0)).FocusFirst = true;
            page.Side.SetActive(false);
            page.Buttons["TR"].AddListener(() => page.Side.SetActive(true));

            page.Modal = s.Create("Modal", canvas);
            var backdrop = page.Modal.AddComponent<RectTransform>();
            backdrop.AnchorMin = Vector2.Zero;
            backdrop.AnchorMax = Vector2.One;
            backdrop.SizeDelta = Vector2.Zero;
            page.Modal.AddComponent<Image>();
            var ok = Add(page, page.Modal, "OK", Vector2.Zero);
            ok.AddListener(() => page.Modal.SetActive(false));
            page.Modal.SetActive(false);
        });
        page.Rt.Step();
        return page;
    }

    /// <summary>
    /// The name serves as object name, dictionary key and click entry at once, so it must be unique
    /// within a page: a repeated one would replace the earlier button in Buttons.
    /// </summary>
    private static Button Add(Page page, GameObject parent, string name, Vector2 at)
    {
        var go = parent.Scene.Create(name, parent);
        var rect = go.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(160, 80);
        rect.AnchoredPosition = at;
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        button.AddListener(() => page.Clicks.Add(name));
        page.Buttons[name] = button;
        return button;
    }

    /// <summary>
    /// Puts the keys down together for one step, so Shift and Tab arrive as a chord, then releases
    /// them for another, so the same key can be pressed again as a new press.
    /// </summary>
    private static void Press(Runtime rt, params Key[] keys)
    {
        foreach (var k in keys) rt.Input.SetKey(k, true);
        rt.Step();
        foreach (var k in keys) rt.Input.SetKey(k, false);
        rt.Step();
    }

    private static string? Focused(Page p) => p.Rt.Focus.Focused?.Name;

    [Fact]
    public void ArrowsMoveToTheNeighbourTabGoesInReadingOrderAndEnterClicks()
    {
        var p = Build();
        Assert.False(p.Rt.Focus.Visible);

        Press(p.Rt, Key.Down); // the first key shows the ring on the page's main action, and moves nothing
        Assert.Equal(("BR", true), (Focused(p), p.Rt.Focus.Visible));
        var route = new List<string?>();
        foreach (var keys in new[] { new[] { Key.Up }, new[] { Key.Left }, new[] { Key.Left }, new[] { Key.Tab }, new[] { Key.Tab }, new[] { Key.Tab }, new[] { Key.Shift, Key.Tab } })
        {
            Press(p.Rt, keys);
            route.Add(Focused(p));
        }
        // Left of TL there is nothing: the focus stays. Tab wraps from the last to the first; the HUD is never reached.
        Assert.Equal(new[] { "TR", "TL", "TL", "TR", "BL", "BR", "BL" }, route);
        Assert.Empty(p.Clicks);

        Press(p.Rt, Key.Enter);
        Assert.Equal(new[] { "BL" }, p.Clicks);
    }

    [Fact]
    public void AnArrowWithNothingThatWayKeepsTheFocusRatherThanLeapingToAFarCorner()
    {
        var page = new Page();
        (page.Rt, _) = TestRuntime.Create(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.AddComponent<Canvas>();
            // Far is 400 right of A but 500 below it; from B it is 400 right and only 50 below.
            foreach (var (name, x, y) in new[] { ("A", -300f, 200f), ("B", -300f, -250f), ("Far", 100f, -300f) })
                Add(page, canvas, name, new Vector2(x, y));
            page.Buttons["A"].FocusFirst = true;
        });
        page.Rt.Step();
        Press(page.Rt, Key.Right); // shows the ring on A
        var route = new List<string?>();
        foreach (var key in new[] { Key.Right, Key.Down, Key.Right })
        {
            Press(page.Rt, key);
            route.Add(Focused(page));
        }
        // Far lies more below A than to its right: Right stays; from B, level with it, Right goes there.
        Assert.Equal(new[] { "A", "B", "Far" }, route);
    }

    [Fact]
    public void APanelOverThePageKeepsTheFocusAndClosingItGivesTheFocusBack()
    {
        var p = Build();
        // Tab only shows the ring, on BR; Left then moves it to BL.
        Press(p.Rt, Key.Tab);
        Press(p.Rt, Key.Left);
        Assert.Equal("BL", Focused(p));

        p.Modal.SetActive(true);
        foreach (var key in new[] { Key.Up, Key.Right, Key.Tab })
        {
            Press(p.Rt, key);
            Assert.Equal("OK", Focused(p));
        }
        Press(p.Rt, Key.Space);
        Assert.False(p.Modal.ActiveSelf);
        Press(p.Rt, Key.Up);
        // OK alone in the list also shows that no key reached the buttons behind the modal.
        Assert.Equal(new[] { "OK" }, p.Clicks);
        Assert.Equal("TL", Focused(p)); // back on BL, then up
    }

    [Fact]
    public void APadsDPadAndAWorkAsTheArrowsAndEnterAndThePointerHidesTheRing()
    {
        var p = Build();
        foreach (var pad in new[] { new GamepadState { DPadLeft = true }, new GamepadState { DPadLeft = true }, new GamepadState { ButtonSouth = true } })
        {
            p.Rt.Input.SetGamepad(1, pad with { Connected = true });
            p.Rt.Step();
            // Back to neutral between presses, so the second DPadLeft counts as a new one: the
            // first shows the ring on BR, the second moves to BL.
            p.Rt.Input.SetGamepad(1, new GamepadState { Connected = true });
            p.Rt.Step();
        }
        Assert.Equal(new[] { "BL" }, p.Clicks);

        p.Rt.Input.SetMouse(new Vector2(40, 40), held: true);
        p.Rt.Step();
        Assert.False(p.Rt.Focus.Visible);
    }

    [Fact]
    public void APanelOpenedBesideTheFocusTakesItOnItsMainAction()
    {
        var p = Build();
        Press(p.Rt, Key.Up);
        Press(p.Rt, Key.Up);
        Assert.Equal("TR", Focused(p));
        Press(p.Rt, Key.Enter);
        p.Rt.Steps(2);
        // TR is still usable, so the focus left it for the opened panel and not because its button
        // had gone.
        Assert.True(p.Buttons["TR"].IsActiveAndEnabled);
        Assert.Equal("Side Main", Focused(p));
    }
}
