using Ragbrawl.Desktop.Drawing;
using System.Numerics;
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

/// <summary>A text of the fight's HUD drawn in the world (the names and scores round the score plate) and where its letters lie on screen.</summary>
internal readonly record struct ShownWorldText(TextMesh Mesh, string Path, Vector2 Min, Vector2 Max);

/// <summary>The HUD's world texts the world pass draws now, laid out as it lays them out.</summary>
internal static class ShownWorldTexts
{
    public static List<ShownWorldText> In(Runtime runtime, TextPainter painter)
    {
        var found = new List<ShownWorldText>();
        if (runtime.Rendering.MainCamera is not { } camera) return found;
        float pixelsPerUnit = runtime.ScreenHeight / (2f * MathF.Max(1e-4f, camera.OrthographicSize));
        foreach (var mesh in runtime.FindObjectsOfType<TextMesh>())
        {
            if (!mesh.IsActiveAndEnabled || string.IsNullOrEmpty(mesh.Text) || mesh.Color.a <= 0) continue;
            if (mesh.GameObject.GetComponentInParent<Ragbrawl.Game.Content.Hud.HudLayout>() == null) continue;
            var t = mesh.Transform;
            float size = mesh.CharacterSize * MathF.Abs(t.LossyScale.Y) * pixelsPerUnit;
            var block = painter.Measure(mesh.Text, size);
            var align = TextLayout.AnchorFractions(mesh.Anchor);
            var at = camera.WorldToScreenPoint(t.Position2);
            var min = new Vector2(at.X - block.X * align.X, at.Y - block.Y * (1 - align.Y));
            found.Add(new ShownWorldText(mesh, PathOf(mesh.GameObject), min, min + block));
        }
        return found;
    }

    private static string PathOf(GameObject go)
    {
        string path = go.Name;
        for (var t = go.Transform.Parent; t != null; t = t.Parent) path = t.GameObject.Name + "/" + path;
        return path;
    }
}
