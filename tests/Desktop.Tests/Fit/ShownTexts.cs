using Ragbrawl.Desktop.Drawing;
using Ragbrawl.Engine;

namespace Ragbrawl.Desktop.Tests.Fit;

/// <summary>A label the canvas pass would draw this frame, with its place in the hierarchy.</summary>
internal readonly record struct ShownText(Text Label, string Path);

/// <summary>
/// Every label on every canvas that the canvas pass draws now: the same walk (active objects,
/// canvas groups that are not faded out, nested canvases in their own turn), so a text added to
/// any screen is found without being listed anywhere.
/// </summary>
internal static class ShownTexts
{
    public static List<ShownText> In(Runtime runtime)
    {
        var found = new List<ShownText>();
        var canvases = new List<Canvas>();
        runtime.Rendering.CollectCanvases(canvases);
        foreach (var canvas in canvases) Walk(canvas.GameObject, canvas.GameObject.Name, 1f, isRoot: true, found);
        return found;
    }

    private static void Walk(GameObject go, string path, float alpha, bool isRoot, List<ShownText> found)
    {
        if (!go.ActiveInHierarchy) return;
        if (!isRoot && go.GetComponent<Canvas>() is { IsActiveAndEnabled: true }) return;
        if (go.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group) alpha *= Math.Clamp(group.Alpha, 0f, 1f);
        if (alpha <= 0.002f) return;
        var labels = new List<Text>();
        go.GetComponents(labels);
        foreach (var label in labels)
        {
            if (!label.IsActiveAndEnabled || string.IsNullOrEmpty(label.Value) || label.Color.a * alpha <= 0) continue;
            var (box, _) = CanvasPass.LabelBox(label);
            if (box.X > 0 && box.Y > 0) found.Add(new ShownText(label, path));
        }
        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            Walk(child, path + "/" + child.Name, alpha, isRoot: false, found);
        }
    }
}
