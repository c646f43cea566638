/*
 * Uploads the list's effect vertices and draws them as plain triangles. The constructor records
 * the vertex layout once in a vertex array, so Draw only refills the buffer; blending and depth
 * state are the caller's to set.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws every particle and line in one call.</summary>
internal sealed unsafe class EffectPass
{
    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly uint _vertexArray;
    private readonly uint _buffer;

    public EffectPass(GL gl, ShaderLibrary shaders)
    {
        (_gl, _shaders, _vertexArray, _buffer) = (gl, shaders, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(EffectVertex), null);
        gl.EnableVertexAttribArray(1);
        // The four floats start at byte 12, right behind the three of attribute 0.
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, (uint)sizeof(EffectVertex), (void*)sizeof(Vector3));
    }

    public void Draw(DrawList list)
    {
        if (list.Effects.Count == 0)
            return;

        _shaders.Use("effect.vert", "color.frag");
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Replaces the whole store, so the buffer fits however many vertices this list holds.
        _gl.BufferData<EffectVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(list.Effects), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)list.Effects.Count);
        // Three vertices make a triangle: 300 of them count as 100.
        Graphics.Stats.CountDraw(list.Effects.Count / 3);
    }
}
