using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using EngineColor = Engine.Color;
using RaylibColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>Draws into the Raylib window; text uses Raylib's built-in font until the game ships its own.</summary>
public sealed class RaylibRenderer : IRenderer
{
    private readonly Stack<Rect> _clips = new();

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public void Clear(EngineColor color) => Raylib.ClearBackground(ToRaylib(color));

    public void FillRect(Rect rect, EngineColor color, float rotationDegrees = 0f)
    {
        if (rotationDegrees == 0f)
        {
            Raylib.DrawRectangleRec(ToRaylib(rect), ToRaylib(color));
            return;
        }
        // Rotate around the centre of the rectangle.
        var half = new Vector2(rect.Width / 2, rect.Height / 2);
        var centred = new Rectangle(rect.X + half.X, rect.Y + half.Y, rect.Width, rect.Height);
        Raylib.DrawRectanglePro(centred, half, rotationDegrees, ToRaylib(color));
    }

    public void FillRoundedRect(Rect rect, float roundness, EngineColor color) =>
        Raylib.DrawRectangleRounded(ToRaylib(rect), Math.Clamp(roundness, 0f, 1f), 8, ToRaylib(color));

    public void StrokeRect(Rect rect, float thickness, EngineColor color) =>
        Raylib.DrawRectangleLinesEx(ToRaylib(rect), thickness, ToRaylib(color));

    public void FillCircle(Vector2 center, float radius, EngineColor color) => Raylib.DrawCircleV(center, radius, ToRaylib(color));

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, EngineColor color) =>
        Raylib.DrawRing(center, innerRadius, outerRadius, startAngle, endAngle, 36, ToRaylib(color));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, EngineColor color)
    {
        // Raylib culls triangles whose corners are not counter-clockwise on screen; accept either winding.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, ToRaylib(color));
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, EngineColor color) =>
        Raylib.DrawLineEx(from, to, thickness, ToRaylib(color));

    public void DrawText(string text, Vector2 position, float fontSize, EngineColor color) =>
        Raylib.DrawTextEx(Raylib.GetFontDefault(), text, position, fontSize, Spacing(fontSize), ToRaylib(color));

    public Vector2 MeasureText(string text, float fontSize) =>
        Raylib.MeasureTextEx(Raylib.GetFontDefault(), text, fontSize, Spacing(fontSize));

    public void PushClip(Rect rect)
    {
        if (_clips.Count > 0)
        {
            var outer = _clips.Peek();
            var x = Math.Max(outer.X, rect.X);
            var y = Math.Max(outer.Y, rect.Y);
            rect = Rect.MinMax(x, y, Math.Max(x, Math.Min(outer.XMax, rect.XMax)), Math.Max(y, Math.Min(outer.YMax, rect.YMax)));
            Raylib.EndScissorMode();
        }
        _clips.Push(rect);
        BeginScissor(rect);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        Raylib.EndScissorMode();
        if (_clips.Count > 0) BeginScissor(_clips.Peek());
    }

    internal static RaylibColor ToRaylib(EngineColor c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RaylibColor(r, g, b, a);
    }

    private static Rectangle ToRaylib(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    // The built-in font is drawn with one pixel of spacing per ten pixels of size, as Raylib's own DrawText does.
    private static float Spacing(float fontSize) => Math.Max(1f, fontSize / 10f);

    private static void BeginScissor(Rect r) =>
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
}
