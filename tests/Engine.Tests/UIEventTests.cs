using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

public class UIEventTests
{
    private static (Runtime, Button, List<string>) ButtonScene()
    {
        var clicks = new List<string>();
        Button button = null!;
        var (rt, _) = TestRuntime.Create(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.AddComponent<Canvas>();
            var go = s.Create("Button", canvas);
            var rect = go.AddComponent<RectTransform>();
            rect.SizeDelta = new Vector2(200, 100); // centred on the 1280×720 screen
            go.AddComponent<Image>();
            button = go.AddComponent<Button>();
            button.AddListener(() => clicks.Add("click"));
        });
        return (rt, button, clicks);
    }

    [Theory]
    [InlineData(true)]  // down and up within one frame, as a quick tap or a fast click arrives
    [InlineData(false)] // down in one frame, up in the next
    public void A_press_released_over_a_button_clicks_it_once(bool sameFrame)
    {
        var (rt, _, clicks) = ButtonScene();
        var at = new Vector2(640, 360);
        rt.Input.PushTouch(3, at, Vector2.Zero, TouchPhase.Began);
        if (!sameFrame) rt.Step();
        rt.Input.PushTouch(3, at, Vector2.Zero, TouchPhase.Ended);
        rt.Steps(3);
        Assert.Equal(new[] { "click" }, clicks);
    }

    [Fact]
    public void A_press_that_slides_off_the_button_before_lifting_does_not_click()
    {
        var (rt, button, clicks) = ButtonScene();
        rt.Input.PushTouch(3, new Vector2(640, 360), Vector2.Zero, TouchPhase.Began);
        rt.Step();
        Assert.True(button.IsPressed);
        rt.Input.PushTouch(3, new Vector2(1000, 100), new Vector2(360, -260), TouchPhase.Moved);
        rt.Step();
        rt.Input.PushTouch(3, new Vector2(1000, 100), Vector2.Zero, TouchPhase.Ended);
        rt.Steps(2);
        Assert.Empty(clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_finger_that_came_down_on_nothing_never_clicks_a_button_that_appears_under_it()
    {
        var (rt, button, clicks) = ButtonScene();
        button.GameObject.SetActive(false);
        var at = new Vector2(640, 360);
        rt.Input.PushTouch(3, at, Vector2.Zero, TouchPhase.Began);
        rt.Step();
        button.GameObject.SetActive(true); // as when a press loads a scene with a button at that spot
        rt.Steps(2);
        rt.Input.PushTouch(3, at, Vector2.Zero, TouchPhase.Ended);
        rt.Steps(2);
        Assert.Empty(clicks);
    }

    /// <summary>
    /// The targets a tap is tested against are kept from frame to frame while nothing changes;
    /// each change here, made after a first tap has collected them, decides the next tap.
    /// </summary>
    [Theory]
    [InlineData("cover stops taking taps", true)]
    [InlineData("cover's group lets taps through", true)]
    [InlineData("cover hidden", true)]
    [InlineData("cover's canvas goes behind", true)]
    [InlineData("cover removed", true)] // with the button still found behind it
    [InlineData("button's image stops taking taps", false)]
    [InlineData("second cover added", false)]
    public void A_tap_meets_the_interface_as_it_is_after_a_change(string change, bool clicks)
    {
        var (rt, button, clicked) = ButtonScene();
        var scene = rt.ActiveScene!;
        var front = scene.Create("Front");
        var frontCanvas = front.AddComponent<Canvas>();
        frontCanvas.SortingOrder = 1;
        var cover = scene.Create("Cover", front);
        cover.AddComponent<RectTransform>().SizeDelta = new Vector2(400, 400);
        var coverImage = cover.AddComponent<Image>();
        var group = cover.AddComponent<CanvasGroup>();
        // For these two the cover starts out letting taps through, so the first tap clicks.
        bool coverOpen = change is "cover removed" or "second cover added";
        if (coverOpen) coverImage.RaycastTarget = false;
        Tap(rt);
        Assert.Equal(coverOpen ? 1 : 0, clicked.Count);
        clicked.Clear();

        switch (change)
        {
            case "cover stops taking taps": coverImage.RaycastTarget = false; break;
            case "cover's group lets taps through": group.BlocksRaycasts = false; break;
            case "cover hidden": cover.SetActive(false); break;
            case "cover's canvas goes behind": frontCanvas.SortingOrder = -1; break;
            case "cover removed": rt.Destroy(coverImage); break;
            case "button's image stops taking taps": coverImage.RaycastTarget = false; button.GetComponent<Image>()!.RaycastTarget = false; break;
            case "second cover added":
                var other = scene.Create("Other", front);
                other.AddComponent<RectTransform>().SizeDelta = new Vector2(400, 400);
                other.AddComponent<Image>();
                break;
        }
        rt.Step();
        Tap(rt);
        Assert.Equal(clicks ? 1 : 0, clicked.Count);
    }

    private static void Tap(Runtime rt)
    {
        var at = new Vector2(640, 360);
        rt.Input.PushTouch(3, at, Vector2.Zero, TouchPhase.Began);
        rt.Step();
        rt.Input.PushTouch(3, at, Vector2.Zero, TouchPhase.Ended);
        rt.Steps(2);
    }
}
